namespace Nightjar.Engine.Scene;

/// <summary>Game time advances frame by frame and stands still in the background; real time never stops.</summary>
public sealed class GameTime(TimeProvider clock)
{
    public const float FixedStep = 0.02f;

    /// <summary>Sums of frame times miss round numbers by a hair; deadlines this close count as reached.</summary>
    internal const double Tolerance = 1e-4;

    // After a stall the game carries on from where it was, instead of skipping ahead.
    private const double LongestFrame = 1.0 / 3;

    private readonly long started = clock.GetTimestamp();
    private double lastFrameAt;
    private double fixedNow;

    public long Frame { get; private set; }

    /// <summary>The length of this frame in seconds.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds of game time since the run began.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds of real time since the run began.</summary>
    public double RealSinceStart => clock.GetElapsedTime(started).TotalSeconds;

    internal void BeginFrame()
    {
        var real = RealSinceStart;
        Delta = (float)Math.Min(real - lastFrameAt, LongestFrame);
        lastFrameAt = real;
        Now += Delta;
        Frame++;
    }

    internal void SkipTimeAway() => lastFrameAt = RealSinceStart;

    internal bool TakeFixedStep()
    {
        if (fixedNow + FixedStep > Now + Tolerance)
            return false;
        fixedNow += FixedStep;
        return true;
    }
}
