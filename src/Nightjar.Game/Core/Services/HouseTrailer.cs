namespace Nightjar.Game.Core.Services;

/// <summary>The video service of a desktop, which has no ad network: a short trailer of our own, played from a clip.</summary>
public sealed class HouseTrailer : Behaviour, IRewardedVideos
{
    private int secondsShown;

    public event Action? RewardGiven;

    public event Action? RewardAbandoned;

    public event Action? VideoClosed;

    /// <summary>Hidden between videos; it holds the clip, the countdown and the way out.</summary>
    public required Element m_Screen { get; init; }

    public required Clip m_Clip { get; init; }

    public required Label m_Countdown { get; init; }

    public bool IsReady => !m_Screen.Active;

    public string Initialise(int zone) => "house trailer";

    // Everybody sees the same trailer.
    public void Configure(VideoAccount account) { }

    public void Show(string placement)
    {
        if (placement.IsNull() || !IsReady)
            return;
        SoundManager.Instance.PauseBGM();
        m_Screen.Active = true;
        m_Clip.Play();
        ShowCountdown();
    }

    /// <summary>For the clip's events.</summary>
    public void Cue(SoundName effect) => SoundManager.Instance.PlayEffect(effect);

    public void Btn_Abandon()
    {
        SoundManager.PlayClick();
        End(RewardAbandoned);
    }

    protected override void OnCopied() => World.Singles.Set<IRewardedVideos>(this);

    protected override void OnLateFrame()
    {
        if (IsReady)
            return;
        if (m_Clip.IsPlaying)
            ShowCountdown();
        else
            End(RewardGiven);
    }

    private void ShowCountdown()
    {
        var seconds = (int)MathF.Ceiling(m_Clip.Length - m_Clip.Time);
        if (seconds != secondsShown)
            m_Countdown.Text = LanguageManager.Format("TrailerCountdown", secondsShown = seconds);
    }

    private void End(Action? outcome)
    {
        (m_Screen.Active, secondsShown) = (false, 0);
        outcome?.Invoke();
        VideoClosed?.Invoke();
    }
}
