namespace Nightjar.Game.Casework;

/// <summary>
/// The interrogation with which a case is closed. Each step is a short exchange that ends on a question; the player answers
/// with a proven hypothesis or names the culprit. A wrong answer can be bought back once per try.
/// </summary>
public sealed partial class Window_CloseCase : DialogueWindow<Window_CloseCase>
{
    private const string LessonFirst = "F1001";
    private const string LessonSecond = "F1002";

    private Action<bool>? m_FinishedCallBack;
    private Action? m_ChatEndCallBack;

    public required Element m_ChatObj { get; init; }

    /// <summary>The one who asks; the first is the one that moves.</summary>
    public required Picture[] m_AskRoleImage { get; init; }

    public required Label m_LastText { get; init; }

    public required Element m_TextBg { get; init; }

    /// <summary>The answers, and the list of them inside it.</summary>
    public required Element m_ChooseGuessObj { get; init; }

    public required Element m_GuessList { get; init; }

    public required WindowCloseCaseItem[] m_WCCItems { get; init; }

    public required GuessInfoPop m_GuessInfoPop { get; init; }

    public required SelGuessItem m_MoveGuessItem { get; init; }

    public required GuessShowAnim m_GuessAnim { get; init; }

    public required SelGuessSucAnim m_SucAnim { get; init; }

    public required CloseCaseSucAnim m_CloseCaseSucAnim { get; init; }

    public required UIImageAnimation m_BinkImage { get; init; }

    public required Picture m_FloatingImage { get; init; }

    public required ChooseRole m_chooseRole { get; init; }

    public required VideoGoPop m_VideoGoPop { get; init; }

    public required Element m_ExitBtn { get; init; }

    public required Element m_TestBtn { get; init; }

    /// <summary>Taps on the dialogue count; not while a question waits for its answer.</summary>
    public bool m_IsMaskTouch { get; private set; } = true;

    public int m_FlowIndex { get; private set; }

    public CloseCaseFlows? m_NowFlow { get; private set; }

    public string m_ParagraphId { get; private set; } = "";

    private static bool InFirstLesson => CaseProgress.InFirstLesson;

    public Window_CloseCase StartCloseCase(Action<bool> finished)
    {
        (m_FinishedCallBack, m_FlowIndex, m_NowFlow, m_ChatEndCallBack) = (finished, 0, null, null);
        (m_ExitBtn.Active, m_TestBtn.Active, m_FloatingImage.Node.Active) = (Data.IsCloseCaseOK_1, Data.IsDebugTest, false);
        var proven = Data.GetMissionVerifyMapData();
        for (var i = 0; i < m_WCCItems.Length; i++)
        {
            if (i < proven.Count)
                m_WCCItems[i].SetGuessID(proven[i].GusesID, ItemClick);
            else
                m_WCCItems[i].Node.Active = false;
        }

        StartFlow();
        return this;
    }

    /// <summary>The steps as the table has them; the first case plays its lesson's two apart from the rest.</summary>
    public List<CloseCaseFlows> Steps()
    {
        var steps = Data.GetCloseCaseData()?.Flows ?? [];
        if (MissionManager.Instance.m_MissionNow?.m_MissionName != MissionName.Mission1)
            return steps;
        return steps.FindAll(step => (step.FlowID is LessonFirst or LessonSecond) != Data.IsCloseCaseOK_1);
    }

    public void StartFlow()
    {
        var steps = Steps();
        if (m_FlowIndex < steps.Count)
        {
            m_NowFlow = steps[m_FlowIndex];
            StartChat(m_NowFlow.CaseChatID, AskQuestion);
            return;
        }

        m_FloatingImage.Node.Active = true;
        if (InFirstLesson)
            EndFirstLesson();
        else
            CloseCaseSucAnim();
    }

    /// <summary>Leaving by the exit button gives the case up.</summary>
    public new void CloseWindow()
    {
        m_IsMaskTouch = true;
        m_ChatEndCallBack = null;
        ChatClose();
        Finish(false);
    }

    public void Btn_PassCloseCase() => CloseCaseSucAnim();

    private void Finish(bool solved)
    {
        var finished = m_FinishedCallBack;
        m_FinishedCallBack = null;
        finished?.Invoke(solved);
        DestroyWindow();
    }
}
