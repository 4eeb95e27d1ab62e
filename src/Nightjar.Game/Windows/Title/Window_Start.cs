using Nightjar.Game.Windows.Outward;
using Nightjar.Game.Windows.Store;

namespace Nightjar.Game.Windows.Title;

/// <summary>The title screen. It is destroyed when it hands over to the start flow.</summary>
public sealed partial class Window_Start : Window<Window_Start>
{
    /// <summary>No chapter has this index, so it gives the store an empty context.</summary>
    private const int NoChapter = 11;
    private const float SecondsToWaitForTime = 10;

    private Tween? spinner;
    private bool isWaitingForTime;

    public required Picture m_SoundImage { get; init; }

    /// <summary>On, then off.</summary>
    public required Sprite[] m_SoundSprites { get; init; }

    /// <summary>Black at first; later it swallows taps while the game waits for the time.</summary>
    public required Picture m_FloatingImage { get; init; }

    public required Picture m_Loadicon { get; init; }

    public override void Init(WindowName name)
    {
        base.Init(name);
        UIRoot.Instance.KeepFullScreen(m_FloatingImage.Element);
    }

    public void Btn_Start()
    {
        SoundManager.PlayClick();
        NetWorkCheck();
    }

    public void Btn_SoundClick()
    {
        SoundManager.PlayClick();
        SoundManager.Instance.ToggleSound();
        ShowSoundIcon();
    }

    public void Btn_Shop()
    {
        SoundManager.PlayClick();
        Window_Store.OpenTab(StoreTab.Tips);
    }

    public void Btn_Link()
    {
        SoundManager.PlayClick();
        Window_Link.OpenWindow();
    }

    public void Btn_MoreGame()
    {
        SoundManager.PlayClick();
        Window_MoreGame.OpenWindow();
    }

    protected override void OnCreated() => m_FloatingImage.Color = Color.Black;

    protected override void OnFirstEnabled()
    {
        PlayIntro();
        ShowSoundIcon();
        WindowManager.Instance.DestroyWindow(WindowName.LogoTransition);
        GameAnalysis.SetAccount();
        GameAnalysis.SetUserLevel(1);

        // There is nothing to restart before the second chapter, or after the last.
        var chapter = (MissionName)GameDataManager.Instance.LastMission;
        m_ClearBtn.Active = chapter is > MissionName.Mission1 and <= MissionName.Mission10;
        if (UIRoot.Instance.IsPad)
            UIRoot.Instance.ShowPadBorad();
    }

    protected override void OnFrame()
    {
        if (isWaitingForTime && GameManager.Instance.IsGetServerTime)
            StartGame();
    }

    private void ShowSoundIcon() => m_SoundImage.Sprite = m_SoundSprites[GameDataManager.Instance.IsOpenSound ? 0 : 1];

    private void NetWorkCheck()
    {
        if (!World.Platform.Network.IsReachable)
        {
            GameAnalysis.NetWorkError();
            Window_CW.OpenWindow().ShowNoNetWork(null);
        }
        else if (TobrineSDK.Instance.m_IAPtype == IAPTYPE.GoogleAndIos || GameManager.Instance.IsGetServerTime)
        {
            StartGame();
        }
        else
        {
            WaitForTime();
        }
    }

    private void WaitForTime()
    {
        isWaitingForTime = true;
        ShowLoading();
        InvokeLater(ShowNotNetWorkTip, SecondsToWaitForTime);
    }

    private void ShowLoading()
    {
        m_FloatingImage.TakesTaps = true;
        m_Loadicon.SetActive(true);
        spinner ??= m_Loadicon.Element.RotateTo(-360, 1).Eased(Ease.Linear).Looping().Kept();
        spinner.Play();
    }

    private void ShowNotNetWorkTip()
    {
        GameAnalysis.ConnectError();
        Window_CW.OpenWindow().ShowConntSeverError(() =>
        {
            GameManager.Instance.GetServerTime();
            WaitForTime();
        });
    }

    private void StartGame()
    {
        isWaitingForTime = false;
        CancelInvoke(ShowNotNetWorkTip);

        // Through at last, whether after a wait or by a tap on start behind the box: it has nothing left to say.
        Window_CW.GetWindow()?.CloseRetry();
        GameAnalysis.ConnectOK();
        m_FloatingImage.TakesTaps = false;
        m_Loadicon.SetActive(false);
        spinner?.Pause();

        var root = UIRoot.Instance;
        m_CarImage.Element.MoveXTo(320, 0.5f).Eased(Ease.InExpo);
        GameDataManager.Instance.InitMissinData(NoChapter);
        InitPanel.Instance.ShowPanel(() =>
        {
            root.SetUIRectMask2DEnabled(!root.m_IsShowAllImage);
            root.m_GameRectMask2D.Enabled = !GameDataManager.Instance.IsNarrativeOk;
            DestroyWindow();
        });
    }
}
