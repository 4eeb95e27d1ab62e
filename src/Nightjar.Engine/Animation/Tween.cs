using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Animation;

/// <summary>
/// A timed animation. It plays as soon as it is made and is discarded at its end unless it is kept.
/// Its start values are taken when it first moves, and every replay starts from those.
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    /// <summary>The time of a rewound animation: even what happens at 0 s has not happened yet.</summary>
    private protected const double BeforeStart = -1;

    private int loops = 1;
    private LoopStyle loopStyle;
    private bool kept;
    private bool backwards;
    private bool begun;
    private double elapsed = BeforeStart;
    private Action? completed;
    private Action<bool>? playingChanged;

    private protected Tween(ISceneObject target, float duration)
    {
        Target = target;
        Duration = duration;
        target.World.Tweens.Add(this);
    }

    /// <summary>The length of one pass in seconds.</summary>
    public float Duration { get; private protected set; }

    public bool IsPlaying { get; private set; } = true;

    public bool IsKilled { get; private set; }

    internal ISceneObject Target { get; }

    /// <summary>Set once a sequence has taken this animation over from the player.</summary>
    internal bool IsNested { get; set; }

    internal double TotalDuration => loops == Endless ? double.PositiveInfinity : (double)Duration * loops;

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Counts jumps and kills, so that a pass can tell that one of its callbacks took control.</summary>
    private protected int Interruptions { get; private set; }

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Looping(int passes = Endless, LoopStyle style = LoopStyle.Restart)
    {
        (loops, loopStyle) = (passes, style);
        return this;
    }

    /// <summary>Keeps the animation after its end, to be restarted.</summary>
    public Tween Kept()
    {
        kept = true;
        return this;
    }

    /// <summary>Adds an action to run each time the animation reaches its end; none is skipped.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Adds an action that hears true when the animation is set going and false when it stops.</summary>
    public Tween WhenPlayingChanges(Action<bool> action)
    {
        playingChanged += action;
        return this;
    }

    public Tween Pause()
    {
        SetPlaying(false);
        return this;
    }

    /// <summary>Goes on forwards from where it is.</summary>
    public void Play()
    {
        backwards = false;
        SetPlaying(elapsed < TotalDuration);
    }

    /// <summary>Runs back from where it is, and waits at its start.</summary>
    public void PlayBackwards()
    {
        backwards = true;
        SetPlaying(elapsed > 0);
    }

    public void Restart()
    {
        JumpTo(BeforeStart);
        Play();
    }

    /// <summary>Jumps to the start and waits there.</summary>
    public void Rewind()
    {
        JumpTo(BeforeStart);
        Pause();
    }

    /// <summary>Jumps to the end and runs the callbacks on the way. An endless animation stops at the end of its pass.</summary>
    public void Complete()
    {
        if (loops == Endless)
            loops = PassAt(elapsed) + 1;
        JumpTo(TotalDuration);
    }

    /// <summary>Ends the animation where it is, for good and without callbacks.</summary>
    public void Kill()
    {
        Interruptions++;
        (IsKilled, IsPlaying) = (true, false);
    }

    internal void Advance(float delta)
    {
        var time = Math.Max(elapsed, 0) + (backwards ? -delta : delta);
        if (backwards && time <= 0)
            Rewind();
        else
            Seek(time);
    }

    /// <summary>Shows the animation as it is that many seconds in, over all its passes.</summary>
    internal void Seek(double time)
    {
        time = time < 0 ? BeforeStart : time + GameTime.Tolerance >= TotalDuration ? TotalDuration : time;
        if (IsKilled || Target.IsDestroyed || time == elapsed)
            return;
        if (!begun)
        {
            begun = true;
            TakeStartValues();
        }

        var (pass, lastPass, interruptions) = (PassAt(time), PassAt(elapsed), Interruptions);
        elapsed = time;
        if (pass > lastPass && loopStyle == LoopStyle.Restart)
        {
            Show(Duration);
            if (interruptions != Interruptions)
                return;
            Show(BeforeStart);
        }

        var inPass = time - pass * (double)Duration;
        Show(loopStyle == LoopStyle.BackAndForth && pass % 2 == 1 ? Duration - inPass : inPass);
        if (time == TotalDuration && interruptions == Interruptions)
            Finish();
    }

    private protected virtual void TakeStartValues() { }

    /// <summary>Shows one moment of a pass: from 0 to <see cref="Duration"/>, or <see cref="BeforeStart"/>.</summary>
    private protected abstract void Show(double time);

    private int PassAt(double time) =>
        time <= 0 || Duration <= 0 ? 0 : (int)Math.Min(time / Duration, loops == Endless ? int.MaxValue : loops - 1);

    private void JumpTo(double time)
    {
        Interruptions++;
        Seek(time);
    }

    private void Finish()
    {
        SetPlaying(false);
        IsKilled = !kept && !IsNested;
        Target.World.Journal.Guard(completed);
    }

    private void SetPlaying(bool playing)
    {
        if (IsKilled || IsPlaying == playing)
            return;
        IsPlaying = playing;
        playingChanged?.Invoke(playing);
    }
}
