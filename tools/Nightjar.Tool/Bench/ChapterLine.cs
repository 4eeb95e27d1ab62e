using System.Globalization;

namespace Nightjar.Tool.Bench;

/// <summary>What the playing process tells the one watching it, a line at a time.</summary>
public sealed record ChapterLine(int Chapter, int Frames, double P99FrameMs, double HeaviestScreenMs)
{
    public const string Picture = "picture", Done = "done";

    private const string Word = "chapter";

    public static string Write(int chapter, FrameTimer timer) => string.Create(CultureInfo.InvariantCulture,
        $"{Word} {chapter} {timer.FrameMs.Count} {Statistics.Percentile(timer.FrameMs, 99)} {timer.HeaviestScreenMs}");

    public static ChapterLine? Read(string line)
    {
        var words = line.Split(' ');
        if (words is not [Word, var chapter, var frames, var p99, var heaviest])
            return null;
        return new ChapterLine(int.Parse(chapter, CultureInfo.InvariantCulture), int.Parse(frames, CultureInfo.InvariantCulture),
            double.Parse(p99, CultureInfo.InvariantCulture), double.Parse(heaviest, CultureInfo.InvariantCulture));
    }
}
