using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Animation;

/// <summary>An animation written in a template: curves that drive elements, and events at given times.</summary>
public sealed class Clip : Behaviour
{
    private int nextEvent;

    /// <summary>In seconds.</summary>
    public required float Length { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>An event that sets this to 0 holds the clip at exactly that event's time.</summary>
    public float Speed { get; set; } = 1;

    public List<ClipTrack> Tracks { get; } = [];

    public List<ClipEvent> Events { get; private set; } = [];

    public bool IsPlaying { get; private set; }

    public float Time { get; private set; }

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        (IsPlaying, nextEvent) = (true, 0);
        Show(0);
    }

    public void Stop() => IsPlaying = false;

    protected internal override void OnCopied() => Events = [.. Events.OrderBy(clipEvent => clipEvent.Time)];

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected internal override void OnFrame()
    {
        if (!IsPlaying || Speed <= 0)
            return;

        var target = Time + World.Time.Delta * Speed;
        if (!RaiseEventsUpTo(target))
            return;

        if (target < Length)
        {
            Show(target);
        }
        else if (Loop)
        {
            nextEvent = 0;
            Show(target % Length);
        }
        else
        {
            Show(Length);
            Stop();
        }
    }

    /// <returns>False when an event held, stopped or restarted the clip.</returns>
    private bool RaiseEventsUpTo(float time)
    {
        while (nextEvent < Events.Count && Events[nextEvent] is var due && MathF.Min(due.Time, Length) <= time)
        {
            var following = ++nextEvent;
            Show(due.Time);
            due.Calls.Raise();
            if (!IsPlaying || Speed <= 0 || nextEvent != following)
                return false;
        }

        return true;
    }

    private void Show(float time)
    {
        Time = time;
        foreach (var track in Tracks)
            track.Show(time);
    }
}
