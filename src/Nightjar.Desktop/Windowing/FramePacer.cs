using System.Diagnostics;

namespace Nightjar.Desktop.Windowing;

/// <summary>Sleeps away what is left of each frame.</summary>
internal sealed class FramePacer(int framesPerSecond)
{
    private readonly TimeSpan period = TimeSpan.FromSeconds(1.0 / framesPerSecond);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;
    private TimeSpan lastWoken;

    /// <returns>The seconds since the last call returned.</returns>
    public double SleepUntilNextFrame()
    {
        // Deadlines follow one another, so oversleeping does not lower the rate; a late frame is not made up for.
        due += period;
        if (due - clock.Elapsed is { Ticks: > 0 } left)
            SDL_DelayNS((ulong)left.TotalNanoseconds);
        else
            due = clock.Elapsed;

        var previous = lastWoken;
        lastWoken = clock.Elapsed;
        return (lastWoken - previous).TotalSeconds;
    }
}
