/*
 * Advances a frame index by elapsed time and shows the matching sprite at its native size. Play
 * sets up direction, timer and passes left; the frame update then steps the index until it leaves
 * the array, where it wraps round, uses up a pass or ends the play. Ending raises the event first
 * and then the one-time callback, whereas Stop and Pause call neither.
 */
namespace Nightjar.Game.Core.Widgets;

/// <summary>Flips a picture through frames, each at its own size.</summary>
public sealed class UIImageAnimation : Behaviour
{
    private const int Endless = -1;

    private float mDelta;
    /// <summary>
    /// Passes left after the current one: a LoopTime of 3 starts it at 2, and 0 plays once just as
    /// 1 does.
    /// </summary>
    private int tempLoopTime = 1;
    private Action? m_EndCallBack;

    public Sprite[] SpriteFrames { get; set; } = [];

    public float FPS { get; set; } = 5;

    /// <summary>Passes to play; -1 for no end.</summary>
    public int LoopTime { get; set; } = 1;

    public bool AutoPlay { get; set; }

    /// <summary>Raised whenever a play ends.</summary>
    public CallList m_EventTrigger { get; } = new();

    public int mCurFrame { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool Foward { get; private set; } = true;

    public int FrameCount => SpriteFrames.Length;

    private Picture ImageSource => Node.Require<Picture>();

    public void Play()
    {
        SetSprite(0);
        (IsPlaying, Foward, mDelta, tempLoopTime) = (true, true, 0, LoopTime - 1);
    }

    public void play() => Play();

    public void playByDelayTime(float seconds)
    {
        // Shows the first frame during the wait; playing itself starts only when the delay is
        // over.
        SetSprite(0);
        InvokeLater(Play, seconds);
    }

    /// <summary>
    /// Goes on from the current frame and keeps the timer and the passes left.
    /// </summary>
    public void PlayReverse() => (IsPlaying, Foward) = (true, false);

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    public void Stop()
    {
        ShowFrame(0);
        IsPlaying = false;
    }

    public void Rewind()
    {
        // Play shows the first sprite but does not reset the index, so that happens here.
        mCurFrame = 0;
        Play();
    }

    public void SetSprite(int index)
    {
        // With no frames there is nothing to index, so the picture stays as it was.
        if (FrameCount == 0)
            return;
        ImageSource.Sprite = SpriteFrames[index];
        ImageSource.SetNativeSize();
    }

    /// <summary>Sets an action to run once, when the next play ends.</summary>
    public void setEndCallBack(Action? action) => m_EndCallBack = action;

    protected override void OnFirstEnabled()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || FrameCount == 0)
            return;
        mDelta += World.Time.Delta;
        // At 5 FPS a frame stays until more than 0.2 seconds have passed.
        if (mDelta <= 1 / FPS)
            return;

        // Drops any surplus time, so a long game frame advances the animation by a single step.
        mDelta = 0;
        var next = mCurFrame + (Foward ? 1 : -1);
        if (next >= 0 && next < FrameCount)
        {
            ShowFrame(next);
        }
        else if (LoopTime == Endless)
        {
            // Wraps to the opposite end: past the last frame to 0, or below 0 to the last.
            ShowFrame(next < 0 ? FrameCount - 1 : 0);
        }
        else if (tempLoopTime > 0)
        {
            tempLoopTime--;
            ShowFrame(0);
        }
        else
        {
            EndPlay();
        }
    }

    private void ShowFrame(int index)
    {
        mCurFrame = index;
        SetSprite(index);
    }

    private void EndPlay()
    {
        // The callback is taken out and the state reset before anything is called, so a handler
        // can start a new play or set the next callback without it being wiped. The last sprite
        // stays on the picture although the index is back at 0.
        var ended = m_EndCallBack;
        (IsPlaying, mCurFrame, m_EndCallBack) = (false, 0, null);
        m_EventTrigger.Raise();
        ended?.Invoke();
    }
}
