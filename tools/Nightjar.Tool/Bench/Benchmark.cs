using Nightjar.Tool.Build;

namespace Nightjar.Tool.Bench;

/// <summary>Measures the game against its marks, each figure the median of several runs, telling where the time goes as it does.</summary>
public sealed class Benchmark(ContentFolders folders, TextWriter progress)
{
    /// <summary>Of the quick figures: the still screens, the chapter builds and the start.</summary>
    public int Runs { get; init; } = 3;

    /// <summary>Of the whole game played through in its own process, which takes many minutes each.</summary>
    public int Plays { get; init; } = 1;

    /// <summary>What makes this tool play the whole game, rather than measure it.</summary>
    public required IReadOnlyList<string> PlayArguments { get; init; }

    public Figures Measure()
    {
        var (idle, bytes) = StillFigures();
        var build = Enumerable.Range(1, PlayThrough.Chapters).Max(chapter =>
        {
            var ms = Statistics.Median(Repeat(Runs, () => ChapterBuilds.BuildMs(folders, chapter)));
            progress.WriteLine($"chapter {chapter} built behind the curtain in {ms:0} ms");
            return ms;
        });
        var firstFrame = Statistics.Median(Repeat(Runs, () => FirstFrame.Ms(folders)));
        progress.WriteLine($"first frame after {firstFrame:0} ms");

        var plays = Repeat(Plays, () => GameProcess.Play(PlayArguments, progress.WriteLine));
        foreach (var play in plays)
            progress.WriteLine($"heaviest screen {play.Chapters.Max(c => c.HeaviestScreenMs):0.0} ms, in chapter {play.Chapters.MaxBy(c => c.HeaviestScreenMs)!.Chapter}; the full-screen picture {play.PictureMs:0.0} ms; peak {play.PeakMb:0} MB");

        return new Figures
        {
            FrameRatio = Statistics.Median(plays.Select(play => play.Chapters.Max(c => c.HeaviestScreenMs) / play.PictureMs)),
            P99FrameMs = Statistics.Median(plays.Select(play => play.Chapters.Max(c => c.P99FrameMs))),
            IdleFrames = idle,
            FrameBytes = bytes,
            ChapterBuildMs = build,
            FirstFrameMs = firstFrame,
            PeakMb = Statistics.Median(plays.Select(play => play.PeakMb)),
        };
    }

    /// <summary>
    /// The frames drawn on the still screens, and the bytes allocated a frame on the title and in a waiting dialogue: the worse of
    /// each. The frames drawn on the moving screens are told too, for they should fall only when the motion is cut.
    /// </summary>
    private (double Idle, double Bytes) StillFigures()
    {
        var idle = StillScreens.Still.Max(screen =>
        {
            var frames = Statistics.Median(Repeat(Runs, () =>
            {
                using var run = screen.Open(folders);
                return (double)StillScreens.FramesDrawn(run);
            }));
            progress.WriteLine($"{screen.Name}: {frames:0} frames drawn in 10 s");
            return frames;
        });

        var bytes = StillScreens.Moving.Max(screen =>
        {
            var runs = Repeat(Runs, () =>
            {
                using var run = screen.Open(folders);
                return (Frames: StillScreens.FramesDrawn(run), Bytes: StillScreens.BytesPerFrame(run));
            });
            var (frames, perFrame) = (Statistics.Median(runs.Select(r => (double)r.Frames)), Statistics.Median(runs.Select(r => r.Bytes)));
            progress.WriteLine($"{screen.Name}, which moves: {frames:0} frames drawn in 10 s, {perFrame:0} bytes allocated a frame");
            return perFrame;
        });

        return (idle, bytes);
    }

    private static List<T> Repeat<T>(int times, Func<T> measure) => [.. Enumerable.Range(0, times).Select(_ => measure())];
}
