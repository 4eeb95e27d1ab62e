using System.Globalization;

namespace Nightjar.Tool.Bench;

/// <summary>
/// What the playing process tells the one watching it about a chapter it has closed, as one line. The managed heap is told
/// because what the resident memory holds beyond it is native: decoded pictures, mostly.
/// </summary>
public sealed record ChapterLine(int Chapter, int Frames, double P99FrameMs, double HeaviestScreenMs, double ManagedMb)
{
    public const string Picture = "picture", Done = "done";

    private const string Word = "chapter";

    public static ChapterLine Of(int chapter, FrameTimer timer) =>
        new(chapter, timer.FrameMs.Count, Statistics.Percentile(timer.FrameMs, 99), timer.HeaviestScreenMs, GC.GetGCMemoryInfo().HeapSizeBytes / (1024.0 * 1024));

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Word} {Chapter} {Frames} {P99FrameMs:R} {HeaviestScreenMs:R} {ManagedMb:R}");

    /// <returns>Null for any other line.</returns>
    public static ChapterLine? Read(string line) =>
        line.Split(' ') is [Word, var chapter, var frames, var p99, var heaviest, var managed]
        && int.TryParse(chapter, CultureInfo.InvariantCulture, out var c) && int.TryParse(frames, CultureInfo.InvariantCulture, out var f)
        && double.TryParse(p99, CultureInfo.InvariantCulture, out var p) && double.TryParse(heaviest, CultureInfo.InvariantCulture, out var h)
        && double.TryParse(managed, CultureInfo.InvariantCulture, out var m)
            ? new ChapterLine(c, f, p, h, m)
            : null;
}
