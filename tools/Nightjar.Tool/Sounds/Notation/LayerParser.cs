/*
 * Builds one synthesised layer from a score line whose first word has already been taken as the
 * wave. Each option is removed from the line as it is read, wherever it stands, so ScoreParser can
 * reject whatever remains as a mistake. Options left out keep the layer's defaults or stay null.
 */
using Nightjar.Tool.Sounds.Synthesis;

namespace Nightjar.Tool.Sounds.Notation;

/// <summary>Reads a line such as "sine 160>50 decay=0.08 at=0,0.2".</summary>
internal static class LayerParser
{
    private const double Longest = 180, Highest = 20_000;

    public static Layer Parse(string word, ScoreLine line)
    {
        // Enum.TryParse alone would also accept numbers, lists with commas and capitals, so the
        // letters are checked first.
        if (!word.All(char.IsAsciiLetterLower) || !Enum.TryParse<Wave>(word, ignoreCase: true, out var wave))
            throw line.Error($"A line cannot start with '{word}'. Write a setting, a part with a colon, or sine, saw, noise or crackle.");

        // The frequency must directly follow the wave, as Take removes the first word left. In
        // "160>50+320", '+' parts two sweeps and '>' the points within one. Noise takes no
        // frequency, so one written there is left over and refused.
        var layer = new Layer(wave, wave == Wave.Noise ? [] : [.. line.Take("a frequency").Split('+').Select(text => Sweep(text, line))]);
        var every = line.TakeOption("every", 0.001, Longest) ?? 0;
        var times = (int)(line.TakeOption("times", 1, 200) ?? 1);
        var starts = (line.TakeOption("at") ?? "0").Split(',').Select(text => line.Number(text, "at", 0, Longest));
        // Each start is repeated on its own: at=0,2 every=0.5 times=3 gives 0, 0.5, 1, 2, 2.5 and
        // 3.
        return layer with
        {
            Starts = [.. starts.SelectMany(start => Enumerable.Range(0, times).Select(i => start + i * every))],
            Length = line.TakeOption("length", 0.001, Longest),
            Decay = line.TakeOption("decay", 0.0005, 10),
            Attack = line.TakeOption("attack", 0.0001, Longest) ?? layer.Attack,
            Release = line.TakeOption("release", 0.0001, Longest) ?? layer.Release,
            Low = Filter("low", line),
            High = Filter("high", line),
            Band = Filter("band", line),
            Q = line.TakeOption("q", 0.1, 50) ?? layer.Q,
            Vibrato = Wobble("vibrato", line),
            Tremolo = Wobble("tremolo", line),
            Drive = line.TakeOption("drive", 1, 20),
            Gain = line.TakeGain() ?? layer.Gain,
            Pan = line.TakePan() ?? layer.Pan,
        };
    }

    private static Sweep? Filter(string name, ScoreLine line) => line.TakeOption(name) is { } text ? Sweep(text, line) : null;

    private static Sweep Sweep(string text, ScoreLine line) =>
        new([.. text.Split('>').Select(point => line.Number(point, "a frequency", 1, Highest))]);

    /// <summary>
    /// Without the option the wobble is the default value; with it, both numbers are required.
    /// </summary>
    private static Wobble Wobble(string name, ScoreLine line) => line.TakeOption(name)?.Split('/') switch
    {
        null => default,
        [var rate, var depth] => new(line.Number(rate, "the rate", 0, 1000), line.Number(depth, "the depth", 0, 1)),
        _ => throw line.Error($"Write the {name} as rate/depth, like {name}=6/0.2."),
    };
}
