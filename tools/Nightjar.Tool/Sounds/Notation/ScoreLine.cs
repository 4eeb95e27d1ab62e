namespace Nightjar.Tool.Sounds.Notation;

/// <summary>One line of a score. Its words are taken as they are understood, so any left over are a mistake.</summary>
internal sealed class ScoreLine(int number, IEnumerable<string> words)
{
    private readonly List<string> words = [.. words];

    public bool IsEmpty => words.Count == 0;

    /// <summary>A comment starts at a word that starts with '#', which leaves F#4 alone.</summary>
    public static IEnumerable<ScoreLine> Split(string text) =>
        text.Split('\n')
            .Select((line, i) => new ScoreLine(i + 1, Words(line).TakeWhile(word => word[0] != '#')))
            .Where(line => !line.IsEmpty);

    public ScoreException Error(string message) => new(number, message);

    public string Take(string what)
    {
        var word = words.FirstOrDefault() ?? throw Error($"Add {what} to this line.");
        words.RemoveAt(0);
        return word;
    }

    public double TakeNumber(string what, double min, double max) => Number(Take(what), what, min, max);

    /// <summary>The value of a word like "pan=0.3", wherever it stands.</summary>
    public string? TakeOption(string name)
    {
        if (words.Find(word => word.StartsWith(name + "=", StringComparison.Ordinal)) is not { } option)
            return null;
        words.Remove(option);
        return option[(name.Length + 1)..];
    }

    public double? TakeOption(string name, double min, double max) => TakeOption(name) is { } text ? Number(text, name, min, max) : null;

    public double? TakeGain() => TakeOption("gain", -60, 20);

    public double? TakePan() => TakeOption("pan", -1, 1);

    /// <summary>The rest of the line, as the words of each bar.</summary>
    public string[][] TakeBars()
    {
        var bars = string.Join(' ', words).Split('|').Select(Words).ToArray();
        words.Clear();
        return bars;
    }

    public double Number(string text, string what, double min, double max) =>
        double.TryParse(text, out var value) && value >= min && value <= max
            ? value
            : throw Error($"Give {what} as a number from {min} to {max}, not '{text}'.");

    public void ExpectEnd()
    {
        if (!IsEmpty)
            throw Error($"'{words[0]}' means nothing here. Remove it or check its spelling.");
    }

    private static string[] Words(string text) => text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
}
