
namespace Nightjar.Game.Windows.TopBar;

/// <summary>The bar along the top of a chapter: the counters, and a strip of buttons that a zipper rolls up and down.</summary>
public sealed partial class Window_Common : Window<Window_Common>
{
    private const string TipDotKey = "ShowTipRedIcon";

    /// <summary>The dot on the notebook's buttons.</summary>
    public required Element m_RedIcon { get; init; }

    public required Element m_TipRedIcon { get; init; }

    /// <summary>The tap targets of all the bar's buttons.</summary>
    public required Picture[] m_BtnImage { get; init; }

    public required Element m_GiftBtnObj { get; init; }

    private static GameDataManager Data => GameDataManager.Instance;

    /// <summary>Where on the canvas a found clue flies to: the clues button, or the zipper while the strip is rolled up.</summary>
    public Vector2? CluesButton => !IsOpen ? null : m_ButtonTrans.Y == 0 ? m_BtnImage[1].Element.CanvasPosition : m_LineTrans[0].CanvasPosition;

    public override void Init(WindowName name)
    {
        base.Init(name);
        BuildAnimations();
    }

    public override void Open()
    {
        base.Open();
        SetTipDot(Data.GetOperationData(TipDotKey));

        // The bar outlives its chapter, and loading the next one announces nothing.
        RefreshRedIcon();
    }

    public void ShowTipRedIcon() => SetTipDot(true);

    public void HideTipRedIcon() => SetTipDot(false);

    /// <summary>Frees or blocks all the bar's buttons at once.</summary>
    public void EndabledTouch(bool canTouch)
    {
        foreach (var button in m_BtnImage)
            button.TakesTaps = canTouch;
    }

    public void Btn_OpenRolePanel() => OpenNotebook(Window_Analyze.PeopleTab);

    public void Btn_OpenReason() => OpenNotebook(Window_Analyze.CluesTab);

    public void Btn_OpenConclusion() => OpenNotebook(Window_Analyze.CaseTab);

    public void Btn_MoreClue()
    {
        SoundManager.PlayClick();
        HideTipRedIcon();
        Casework.Window_AlreadyBuyTip.OpenWindow();
    }

    public void Btn_Setting()
    {
        SoundManager.PlayClick();
        Window_Setting.OpenWindow();
    }

    public void Btn_Gift()
    {
        SoundManager.PlayClick();
        SignIn.Window_Gift.OpenWindow();
    }

    protected override void OnCreated() => Observe(NotificationName.RefreshRedIcon, RefreshRedIcon);

    protected override void OnFrame()
    {
        if (World.Pointer.WentDown)
            ShowClickEffect();
        FollowDialogue();
        m_GiftBtnObj.Active = Data.IsSignToday() && Data.GetSetttingData(SettingKey.GuideStep, false);
    }

    private void RefreshRedIcon() => m_RedIcon.Active =
        Data.GetMissionClues().Any(clue => clue.isNew)
        || Data.GetMissionRole().Any(role => role.isNew)
        || Data.GetMissionGuess().Any(guess => guess.isNew)
        || GameFactory.CanCloseCase();

    private static void OpenNotebook(int tab)
    {
        SoundManager.PlayClick();
        Window_Analyze.OpenWindow().OpenType(tab);
    }

    private void SetTipDot(bool shown)
    {
        m_TipRedIcon.Active = shown;
        Data.SaveOperationData(TipDotKey, shown ? "1" : "0");
    }
}
