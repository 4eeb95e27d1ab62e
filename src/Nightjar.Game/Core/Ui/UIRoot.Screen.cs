namespace Nightjar.Game.Core.Ui;

// Fitting the 1136 by 640 picture to a window of any shape, and shaking it.
public sealed partial class UIRoot
{
    private const float WideAspect = 1.8f;
    private const float ShakeSeconds = 0.5f;

    private static readonly Shake ScreenShake = new(new Vector2(8, 0), Vibrato: 50, Randomness: 180);

    private readonly List<Element> fullScreen = [];
    private Tween? endlessShake;

    /// <summary>What shakes.</summary>
    public required Element m_RegionResolutionTran { get; init; }

    public required ClipMask m_GameRectMask2D { get; init; }

    public required ClipMask m_UIRectMask2D { get; init; }

    /// <summary>Fills the sides of a very wide screen while a chapter is open.</summary>
    public required Picture m_AllMaskImage { get; init; }

    /// <summary>Fill the top and bottom of a narrow screen.</summary>
    public required Picture[] m_padImags { get; init; }

    /// <summary>A size that covers the screen, or all of it that a narrow screen uses.</summary>
    public Vector2 m_FullScreenSize { get; private set; }

    public float m_ScreenAspect { get; private set; } = 1;

    /// <summary>The screen is much wider than the picture.</summary>
    public bool m_IsShowAllImage { get; private set; }

    /// <summary>The screen is narrower than the picture.</summary>
    public bool IsPad { get; private set; }

    /// <summary>Gives the element <see cref="m_FullScreenSize"/>, now and whenever the window is resized.</summary>
    public void KeepFullScreen(Element element)
    {
        fullScreen.RemoveAll(kept => kept.IsDestroyed);
        fullScreen.Add(element);
        element.Size = m_FullScreenSize;
    }

    public void SetUIRectMask2DEnabled(bool enabled) => m_UIRectMask2D.Enabled = enabled || IsPad;

    /// <summary>Confines everything to the picture for a chapter, or frees it again on the way to the office.</summary>
    public void SetChapterMasks(bool on)
    {
        SetUIRectMask2DEnabled(on);
        m_GameRectMask2D.Enabled = on;
        m_AllMaskImage.SetActive(on && m_IsShowAllImage);
    }

    public void ShowPadBorad()
    {
        foreach (var border in m_padImags)
            border.SetActive(true);
    }

    public void DoShake()
    {
        SoundManager.Instance.PlayEffect(SoundName.shake_e);
        ScreenShake.Play(m_RegionResolutionTran, ShakeSeconds).Then(ComeToRest);
    }

    public void DoShakeLoop() => endlessShake ??= ScreenShake.Play(m_RegionResolutionTran, ShakeSeconds).Looping();

    public void StopShake()
    {
        endlessShake?.Kill();
        endlessShake = null;
        ComeToRest();
    }

    private void ComeToRest() => m_RegionResolutionTran.Position = Vector2.Zero;

    private void InitScreen()
    {
        FitScreen();
        Log.Info("屏幕宽度:" + World.Canvas.ScreenSize.X);
        Log.Info("屏幕高度:" + World.Canvas.ScreenSize.Y);
        Log.Info("屏幕宽高比:" + m_ScreenAspect);
        World.Canvas.Resized += OnResized;
    }

    private void FitScreen()
    {
        var (screen, reference) = (World.Canvas.ScreenSize, World.Canvas.ReferenceSize);
        var referenceAspect = reference.X / reference.Y;
        m_ScreenAspect = screen.X / screen.Y;
        IsPad = m_ScreenAspect < referenceAspect;
        m_IsShowAllImage = m_ScreenAspect > WideAspect;
        m_FullScreenSize = IsPad ? reference : reference * (m_ScreenAspect / referenceAspect);
        m_UIRectMask2D.Enabled = !m_IsShowAllImage;
    }

    private void OnResized()
    {
        FitScreen();
        fullScreen.ForEach(element => element.Size = m_FullScreenSize);
        if (IsPad)
            ShowPadBorad();
        if (GameManager.Instance.IsGameStart)
            SetChapterMasks(true);
    }
}
