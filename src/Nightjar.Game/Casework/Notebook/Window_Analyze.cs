
namespace Nightjar.Game.Casework;

/// <summary>The case notebook: the people met, the clues found, and the case to close, one tab each.</summary>
public sealed partial class Window_Analyze : Window<Window_Analyze>
{
    public const int PeopleTab = 0;
    public const int CluesTab = 1;
    public const int CaseTab = 2;

    public required Element m_AnalyzePanel { get; init; }

    public required Element m_AskPanel { get; init; }

    public required Element m_CloseCasePanel { get; init; }

    /// <summary>The tab buttons. Each one's own picture is the look of the tab in front.</summary>
    public required Button[] m_Toggle { get; init; }

    public required Picture[] m_RedIcons { get; init; }

    public required VerifyAnimation m_VerifyAin { get; init; }

    /// <summary>-1 until a tab is chosen, so that the next choice builds its tab afresh.</summary>
    public int toggleIndex { get; private set; } = -1;

    private bool isPutAway;

    private Element[] Tabs => [m_AskPanel, m_AnalyzePanel, m_CloseCasePanel];

    public static void CloseWindow_Analyze() => CloseWindow();

    /// <summary>
    /// Shuts the notebook for the case's own closing, which has its last words to say: a remark of the notebook's would start
    /// under them and be cut off. What it would have said is still to come, should the player shut the notebook again.
    /// </summary>
    public static void PutAway()
    {
        if (!WindowManager.Instance.IsOpen(WindowName.Window_Analyze))
            return;
        GetWindow()!.isPutAway = true;
        CloseWindow();
    }

    public static void GuideCloseWindow(Action call)
    {
        if (GetWindow()?.Node.Find("Btn_Close") is { } close)
            Guide.Instance.InitClick(close, 60, "分析窗口关闭", call);
    }

    public override void Open()
    {
        isPutAway = false;
        base.Open();
        MissionManager.Instance.CloseAllPop();
    }

    // Every window is closed when the chapter is left or the case ends, this one too though it was shut long before: only the
    // player's shutting of an open notebook prompts a remark.
    public override void Close()
    {
        var prompts = IsOpen && !isPutAway;
        base.Close();
        if (prompts)
            PlayClosingDialogue();
    }

    public void OpenType(int index) => OpenTypeShowGuide(index, 0);

    public void OpenTypeShowGuide(int index, int GuideType)
    {
        toggleIndex = -1;
        Toggle_Sel(index, GuideType);
        OpenGuide();
    }

    public void Btn_Toggle_Sel(int index) => Toggle_Sel(index, 0);

    public void Toggle_Sel(int index, int GuideType)
    {
        SoundManager.PlayClick();
        if (index != toggleIndex && index is >= PeopleTab and <= CaseTab)
        {
            switch (index)
            {
                case PeopleTab:
                    m_AskPanel.Require<RolePanel>().Open();
                    break;
                case CluesTab:
                    m_AnalyzePanel.Require<AnalyzePanel>().Open(GuideType);
                    break;
                default:
                    m_CloseCasePanel.Require<CloseCasePanel>().Open(GuideType);
                    break;
            }

            for (var tab = 0; tab < Tabs.Length; tab++)
                Tabs[tab].Active = tab == index;
        }

        toggleIndex = index;
        for (var tab = 0; tab < m_Toggle.Length; tab++)
            m_Toggle[tab].Node.Require<Picture>().Alpha = tab == index ? 1 : 0;
    }

    public void OnNotify()
    {
        var data = GameDataManager.Instance;
        m_RedIcons[PeopleTab].Node.Active = data.GetMissionRole().Any(role => role.isNew);
        m_RedIcons[CluesTab].Node.Active = data.GetMissionClues().Any(clue => clue.isNew);
        m_RedIcons[CaseTab].Node.Active = data.GetMissionGuess().Any(guess => guess.isNew) || GameFactory.CanCloseCase();
    }

    protected override void OnCreated() => Observe(NotificationName.RefreshRedIcon, OnNotify);

    protected override void OnFirstEnabled()
    {
        m_VerifyAin.Init();
        OnNotify();
    }
}
