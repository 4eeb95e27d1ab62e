namespace Nightjar.Game.Casework;

// The right-hand page: what the chosen clue says, and what can be done with it.
public sealed partial class AnalyzePanel
{
    private const float StampSoundDelay = 0.3f;
    private const float NotesGap = 6;
    private const int ExtraLines = 2;

    private (float Notes, float Lines)? notesHome;

    public void RefState()
    {
        if (m_NowSelectClue?.m_Info is not { } clue)
        {
            m_TitleText.SetText("SYS1046");
            m_DesText.SetText(m_ClueList.Count == 0 ? "NotebookNoClue" : "NotebookNoSelClue");
            m_DesText2.Text = "";
            FlowNotes();
            Data.SaveMissionClues();
            return;
        }

        var parts = DescriptionKeys(clue);
        m_TitleText.SetText(clue.NameID);
        m_DesText.SetText(parts[0]);
        if (clue.StateAnalyze <= 0)
        {
            m_ConfirmImage.Node.Active = false;
            m_AskObj.Node.Active = false;
            m_AnalyzeObj.Node.Active = true;
            m_AnalyzeObj.SetClueItem(m_NowSelectClue);
            m_DesText2.SetText(clue.IsAnalyze ? "SYS1040" : "SYS1045");
        }
        else
            ShowResult(clue, parts);
        FlowNotes();

        clue.isNew = false;
        m_NowSelectClue.Refresh(clue);
        NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshRedIcon);
        Data.SaveMissionClues();
    }

    /// <summary>
    /// The notes start on the ruled lines under the description. A description longer than its usual four lines pushes them, lines
    /// and all, further down, but by no more than <see cref="ExtraLines"/> of its own lines, so they stay clear of the witness's
    /// photograph and the buttons; past that the description keeps its size and scrolls in its window, with its bar beside it.
    /// </summary>
    private void FlowNotes()
    {
        var about = m_DesText.Element;
        var view = Node.Require("AboutView");
        var track = Node.Require("AboutTrack");
        var notes = m_DesText2.Element;
        var lines = Node.Require("Lines");
        notesHome ??= (notes.Y, lines.Y);
        var (notesY, linesY) = notesHome.Value;

        var natural = m_DesText.PreferredHeight;
        var usual = view.Y - notesY - NotesGap;
        // A window of whole lines, so the last one shown is never sliced through.
        var line = m_DesText.FontSize * m_DesText.LineSpacing;
        var shown = MathF.Min(natural, MathF.Floor((usual + ExtraLines * line) / line) * line);
        about.Size = about.Size with { Y = natural };
        view.Size = view.Size with { Y = shown };
        track.Size = track.Size with { Y = shown };
        view.Require<ScrollView>().Offset = 0;

        var drop = MathF.Max(0, shown - usual);
        notes.Y = notesY - drop;
        lines.Y = linesY - drop;
    }

    /// <summary>Once the question is answered, the notes move on from "ask someone" to what the clue now says.</summary>
    public void ShowAnswerNotes(Clue clue) => m_DesText2.SetText(DescriptionKeys(clue)[^1]);

    /// <summary>One key, or two joined by ";" (or, in older rows, by ",").</summary>
    private static string[] DescriptionKeys(Clue clue)
    {
        var parts = clue.DescribeID.Split(';');
        return parts.Length == 2 ? parts : clue.DescribeID.Split(',');
    }

    private void ShowResult(Clue clue, string[] parts)
    {
        m_AnalyzeObj.Node.Active = m_AskObj.Node.Active = false;
        // A result that waits for its dialogue must not show the last clue's notes meanwhile.
        m_DesText2.Text = "";
        switch (clue.AnalyzeOrAsk)
        {
            case Clue.Analyse when !GameFactory.IsParagraphId(clue.ChatID):
                ViewResult(clue, m_NowSelectClue!);
                break;
            case Clue.Analyse:
                var row = m_NowSelectClue!;
                GameFactory.UnLockGuess(clue.ChatID, clue.GuessID, () => ViewResult(clue, row));
                break;
            case Clue.Ask:
                m_AskObj.Node.Active = true;
                m_AskObj.SetClueItem(m_NowSelectClue!);
                clue.IsView = true;
                if (parts.Length < 2)
                    Log.Error("线索分析描述配置错误-----------ID: " + clue.ID);
                m_DesText2.SetText(parts[^1]);
                if (clue.StateAsk == 1)
                    ShowConfirmImage(anim: false);
                else
                {
                    m_ConfirmImage.Node.Active = false;
                    m_DesText2.SetText("B5224");
                }

                break;
            default:
                m_DesText.Text = AnalysisClock.ReasonText(clue);
                break;
        }
    }

    /// <summary>Every time a finished analysis is chosen; the dialogue, the sound and the moving stamp only the first time.</summary>
    private void ViewResult(Clue clue, ClueItem row)
    {
        var firstTime = !clue.IsView;
        if (firstTime)
            DelayCallAction.Instance.DelayAction(StampSoundDelay, () => SoundManager.Instance.PlayEffect(SoundName.stamp_e));
        if (Data.IsNowMission(MissionName.Mission1) && !Data.GetWatchChatData("S6114"))
            GameFactory.StartChat("S6114", _ => Window_Analyze.GetWindow()?.OpenGuide());
        ChapterReactions(clue);

        ShowConfirmImage(firstTime);
        clue.IsView = true;
        row.Refresh(clue);
        Data.AddReason(clue.ReasonID);
        m_DesText2.Text = AnalysisClock.ReasonText(clue);
        Data.SaveMissionClues();
        MissionManager.Instance.m_MissionNow?.AnalyzeOk(clue.ID);
    }

    private static void ChapterReactions(Clue clue)
    {
        var chapter = MissionManager.Instance.m_MissionNow;
        if (Data.IsNowMission(MissionName.Mission2) && clue.ID == "1216")
            GameAnalysis.SetUserLevel(9);
        if (!Data.IsNowMission(MissionName.Mission3))
            return;
        if (clue.ID == LockerKeyClue)
            chapter?.AnalyzeOk(LockerOpens);
        else if (clue.ID == "1325")
        {
            chapter?.AnalyzeOk("1325");
            chapter?.OpenPanelByNameNoAnim("过道");
        }
    }
}
