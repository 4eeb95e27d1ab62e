using System.Diagnostics;
using Nightjar.Engine.Hosting;
using Nightjar.Engine.Hosting.Headless;

namespace Nightjar.Tool.Bench;

/// <summary>
/// Draws a headless run after every frame, as the window does, and times each frame: the game's step and then the drawing,
/// which is skipped when the screen looks as it did. Now and then it also redraws the screen in full, to find the heaviest one.
/// </summary>
public sealed class FrameTimer : IDisposable
{
    /// <summary>Once a second of play is often enough to meet every screen that stays up long enough to matter.</summary>
    private const int FramesBetweenSamples = Host.FramesPerSecond;

    private const int RedrawsPerSample = 3;

    private readonly Queue<double> recentSteps = new(FramesBetweenSamples);

    private readonly HeadlessRun run;
    private readonly MemorySurface surface = new();
    private long frames;

    public FrameTimer(HeadlessRun run)
    {
        this.run = run;
        run.Stepped += Time;
    }

    /// <summary>Every frame stepped since this timer was attached, in milliseconds.</summary>
    public List<double> FrameMs { get; } = [];

    /// <summary>The frames that drew anything.</summary>
    public int Drawn { get; private set; }

    /// <summary>
    /// The dearest frame of a screen drawn in full, after its first showing: a step and a whole redraw, in milliseconds. The step
    /// is the middle one of the last second's, as a screen's own cost: the one sampled may be the one that built the screen.
    /// </summary>
    public double HeaviestScreenMs { get; private set; }

    /// <summary>Draws the screen in full a few times, and gives the middle time in milliseconds.</summary>
    public double Redraw()
    {
        var times = new double[RedrawsPerSample];
        for (var i = 0; i < times.Length; i++)
        {
            run.Host.Invalidate();
            var started = Stopwatch.GetTimestamp();
            run.Host.Draw(surface);
            times[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }

        return Statistics.Median(times);
    }

    public void Dispose()
    {
        run.Stepped -= Time;
        surface.Dispose();
    }

    private void Time(TimeSpan step)
    {
        var started = Stopwatch.GetTimestamp();
        if (run.Host.Draw(surface))
            Drawn++;
        FrameMs.Add((step + Stopwatch.GetElapsedTime(started)).TotalMilliseconds);
        if (recentSteps.Count == FramesBetweenSamples)
            recentSteps.Dequeue();
        recentSteps.Enqueue(step.TotalMilliseconds);

        if (++frames % FramesBetweenSamples == 0)
            HeaviestScreenMs = Math.Max(HeaviestScreenMs, Statistics.Median(recentSteps) + Redraw());
    }
}
