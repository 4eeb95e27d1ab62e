/*
 * Starts the game's services once the assets are loaded, and holds the layers and overlays that
 * chapters, pop-ups and windows are shown on. OnFrame waits for GameManager to report the assets
 * ready, runs Init a single time, and from then on only tends the banner. Init creates the kept
 * tweens, so ShowPops before it switches the mask on but animates nothing.
 */
namespace Nightjar.Game.Core.Ui;

/// <summary>The root of the canvas: the layers that chapters, pop-ups and windows go on, and the overlays above them.</summary>
public sealed partial class UIRoot : SceneSingle<UIRoot>
{
    private Tween? popScale;

    public Element m_Canvas => Element;

    public required Element m_MissionPanel { get; init; }

    public required Element m_PopPanel { get; init; }

    /// <summary>The part of the pop-up layer that scales in.</summary>
    public required Element m_PopScaleTrans { get; init; }

    public required Picture m_PopCloseMask { get; init; }

    /// <summary>Indexed by <see cref="Depth"/>.</summary>
    public required Element[] m_WindowPanels { get; init; }

    public required Element m_WeakGuide { get; init; }

    public required Guide m_Guide { get; init; }

    /// <summary>Shown while the developer switch is on.</summary>
    public required Label m_DebugText { get; init; }

    public bool isInit { get; private set; }

    public void ShowPops()
    {
        popScale?.Restart();
        m_PopCloseMask.Enabled = true;
    }

    public void HidePops()
    {
        popScale?.Rewind();
        m_PopCloseMask.Enabled = false;
    }

    public void Btn_ClosePop()
    {
        SoundManager.PlayClick();
        MissionManager.Instance.ClosePop();
    }

    public void ShowWeakGuide(Element target) => ShowWeakGuide(GameFactory.UIPointConvert(target));

    public void ShowWeakGuide(Vector2 position) => (m_WeakGuide.Position, m_WeakGuide.Active) = (position, true);

    public void HideWeakGuide() => m_WeakGuide.Active = false;

    protected override void OnFirstEnabled() => SDK_Init.SDKInit(m_Canvas);

    protected override void OnFrame()
    {
        // Stands above the early return, which is taken on every frame after start-up; below it,
        // the banner would no longer be moved or dropped.
        if (m_TopMaskBg.Enabled)
            KeepOrDropBanner();
        if (isInit || !GameManager.Instance.LoadAssetBundlOk)
            return;
        isInit = true;
        Init();
    }

    private void Init()
    {
        WindowManager.Instance.Init();
        SoundManager.Instance.Init();
        LanguageManager.Instance.Init();
        // Must precede InitCovers, which gives the black cover the m_FullScreenSize worked out
        // here.
        InitScreen();
        InitTexts();
        InitCovers();
        // Kept and paused, so that one tween serves every pop-up: ShowPops restarts it and
        // HidePops rewinds it.
        popScale = m_PopScaleTrans.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Kept().Pause();

        var splash = TobrineSDK.Instance.m_IAPtype == IAPTYPE.AiBei ? WindowName.CnTxtTransition : WindowName.LogoTransition;
        WindowManager.Instance.OpenWindow<WindowBase>(splash);
    }
}
