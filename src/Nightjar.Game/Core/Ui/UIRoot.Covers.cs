namespace Nightjar.Game.Core.Ui;

// The two black covers. Each blocks taps from the moment it starts to come until it has quite gone.
public sealed partial class UIRoot
{
    private const float BlackFadeSeconds = 0.5f;

    private Tween? spinnerTurn;
    private Tween? closeFade;

    /// <summary>The black cover, for changes of scene.</summary>
    public required Picture m_LoadingBg { get; init; }

    /// <summary>
    /// The extra cover, which comes and goes with the load text. It lies over the scenes, the top bar and the notebook but under the
    /// dialogue, so that a scene can tell its story on black.
    /// </summary>
    public required Picture m_LoadingImageEx { get; init; }

    public required Picture m_LoadingSign { get; init; }

    public void ShowBlack(bool atOnce, Action? done = null)
    {
        CompleteCloseFade();
        (m_LoadingBg.Color, m_LoadingBg.TakesTaps) = (Color.Clear, true);
        FadeBlack(1, atOnce, done);
    }

    /// <summary>Fades to black, makes the change unseen, and fades back; what follows the change starts as the black lifts.</summary>
    public void PassThroughBlack(Action change, Action? after = null) => ShowBlack(atOnce: false, () =>
    {
        change();
        HideBlack(atOnce: false);
        after?.Invoke();
    });

    public void HideBlack(bool atOnce, Action? done = null)
    {
        CompleteCloseFade();
        FadeBlack(0, atOnce, () =>
        {
            m_LoadingBg.TakesTaps = false;
            done?.Invoke();
        });
    }

    public void CloseLoading(bool fade)
    {
        spinnerTurn?.Pause();
        m_LoadingBg.TakesTaps = false;
        if (fade)
            closeFade?.Restart();
        else
            m_LoadingBg.Color = Color.Clear;
    }

    public void ShowBlackEx(float seconds, Action? done = null)
    {
        m_LoadingImageEx.TakesTaps = true;
        FadeIn(m_LoadText, seconds);
        var fade = m_LoadingImageEx.FadeTo(1, seconds).Eased(Ease.Linear).Then(done);
        if (seconds <= 0)
            fade.Complete();
    }

    public void HideBlackEx(float seconds, Action? done = null)
    {
        HideLoadText(seconds);
        m_LoadingImageEx.FadeTo(0, seconds).Eased(Ease.Linear).Then(() => m_LoadingImageEx.TakesTaps = false).Then(done);
    }

    private void InitCovers()
    {
        spinnerTurn = m_LoadingSign.Element.RotateTo(-360, 2).Eased(Ease.Linear).Looping()
            .WhenPlayingChanges(playing => m_LoadingSign.Enabled = playing)
            .Kept()
            .Pause();
        closeFade = m_LoadingBg.FadeTo(0, 2).Kept().Pause();
        (m_LoadingBg.Color, m_LoadingBg.Enabled) = (Color.Clear, true);
        KeepFullScreen(m_LoadingBg.Element);
    }

    private void CompleteCloseFade()
    {
        if (closeFade is { IsPlaying: true })
            closeFade.Complete();
    }

    private void FadeBlack(float alpha, bool atOnce, Action? done)
    {
        var fade = m_LoadingBg.FadeTo(alpha, BlackFadeSeconds).Then(done);
        if (atOnce)
            fade.Complete();
    }
}
