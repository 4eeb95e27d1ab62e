namespace Nightjar.Tool.Sounds.Notation;

/// <summary>One written note, chord or hit with the holds that follow it. Times are in beats.</summary>
internal sealed record Step(ScoreLine Line, string Text, double Start, double End)
{
    private const string Hold = "-", Rest = ".";

    /// <summary>Reads a part from end to end. Each word is a beat, which commas divide.</summary>
    public static List<Step> Read(IEnumerable<Bar?> bars, Score score)
    {
        var steps = new List<Step>();
        foreach (var (index, bar) in bars.Index())
        {
            if (bar is null || bar.Words is [Rest])
                continue;
            if (bar.Words.Length != score.BeatsPerBar)
                throw bar.Line.Error($"The bar '{string.Join(' ', bar.Words)}' has {bar.Words.Length} beats. Give it {score.BeatsPerBar}.");
            foreach (var (beat, word) in bar.Words.Index())
                ReadBeat(word.Split(','), index * score.BeatsPerBar + beat, score.Swing, bar.Line, steps);
        }

        return steps;
    }

    private static void ReadBeat(string[] texts, int beat, double swing, ScoreLine line, List<Step> steps)
    {
        double Edge(int i) => beat + (texts.Length == 2 && i == 1 ? swing : (double)i / texts.Length);

        foreach (var (i, text) in texts.Index())
        {
            if (text == Hold && steps is [.., var held] && held.End == Edge(i))
                steps[^1] = held with { End = Edge(i + 1) };
            else if (text == Hold)
                throw line.Error("This '-' has no note to hold. Write '.' for a rest.");
            else if (text != Rest)
                steps.Add(new Step(line, text, Edge(i), Edge(i + 1)));
        }
    }
}
