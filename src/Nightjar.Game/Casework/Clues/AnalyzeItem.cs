/*
 * Runs the analysis of one clue at a time, the one that AnalyzePanel.RefState binds through
 * SetClueItem. Btn_BtnClick checks whether a start is allowed, StartAnalyze pays and stamps the
 * finish time on the clue, and OnFixedStep then redraws the countdown until the clue's IsAnalyze
 * flag is cleared. CompleteAnalyze ends the run and has the panel refresh itself. The running
 * state lives in the clue, so a rebound clue picks up its countdown where time has brought it.
 */
namespace Nightjar.Game.Casework;

/// <summary>The analysis control of the clues tab: start for stamina, watch the countdown, hurry it for gold or a video.</summary>
public sealed partial class AnalyzeItem : NotifBase
{
    private const float FreezeDelay = 0.5f;

    public required ProgressBar m_ProgressBar { get; init; }

    public required Label m_TimeText { get; init; }

    public required Element m_ActionBtn { get; init; }

    public required Label m_HPText { get; init; }

    public required Label m_BtnText { get; init; }

    public required Picture m_ImageGoldIcon { get; init; }

    public required Label m_GoldText { get; init; }

    public required Label m_FreeText { get; init; }

    public required Element m_SpeedAnalyzeBtn { get; init; }

    public required Picture m_SpeedVideoAnalyzeBgImage { get; init; }

    public required Picture m_VideoImage { get; init; }

    public required Element m_AskBtn { get; init; }

    public required QuickAnalyPop m_QuickAnalyPop { get; init; }

    public AnalyzePanel? m_AnalyzePanel { get; set; }

    /// <summary>
    /// Says that the bound clue is running as far as this control is concerned. It can differ from
    /// the clue's IsAnalyze, which stays set for a while after a paid speed-up.
    /// </summary>
    public bool m_Analyzeing { get; private set; }

    /// <summary>
    /// Keeps CompleteAnalyze from running twice; a new binding, a new start and Clear each reset
    /// it.
    /// </summary>
    public bool m_IsCompleteAnalyze { get; private set; }

    public ClueItem? m_ClueItem { get; private set; }

    public Clue? m_ClueInfo { get; private set; }

    /// <summary>
    /// Holds back only this control's redraw and its check for the end. The finish time is not
    /// moved here, so the first step after a resume jumps to the time really left.
    /// </summary>
    public bool isPause { get; private set; }

    public int speedUpAnalyzeGold { get; private set; }

    private static GameDataManager Data => GameDataManager.Instance;

    public void SetClueItem(ClueItem clueItem)
    {
        (m_ClueItem, m_ClueInfo) = (clueItem, clueItem.m_Info);
        if (m_ClueInfo is not { } clue)
            return;

        // Matches PayStamina, which takes nothing in review.
        m_HPText.Text = Data.isCaseBackGame ? "0" : clue.AnalyzeHp;
        m_ProgressBar.Value = 0;
        m_Analyzeing = clue.IsAnalyze;
        m_IsCompleteAnalyze = false;
        m_BtnText.SetText(clue.IsAnalyze ? "SYS1039" : "SYS1005");
        ShowRunning(clue.IsAnalyze);
        if (clue.IsAnalyze)
        {
            ShowVideoUsed(clue.IsLookVideo);
            ShowClock(clue);
        }
        else
            m_TimeText.Text = "";
    }

    public void Btn_BtnClick()
    {
        SoundManager.PlayClick();
        if (Data.IsNowMission5 && !Data.GetOperationData("M5Role1DiePanelClueGetAll"))
        {
            GameFactory.StartChat("S6168");
            return;
        }

        if (m_ClueInfo is null || m_Analyzeing)
            return;
        // With a limit of 2 and one analysis running, this starts at once; with two running, the
        // popup receives StartAnalyze as its callback and no stamina has been taken yet.
        if (Data.GetAnalyzeingCount() < Data.MaxAnalyzeQueue)
            StartAnalyze();
        else
            m_QuickAnalyPop.ShowSelPop(StartAnalyze);
    }

    /// <summary>Pays and starts. The queue limit is the start button's business, not this.</summary>
    public void StartAnalyze()
    {
        if (m_ClueInfo is not { } clue)
            return;
        m_IsCompleteAnalyze = false;
        // Paying comes before the clue is touched, so a refusal leaves it idle.
        if (!AnalysisClock.PayStamina(clue.AnalyzeHp))
            return;

        ShowRunning(true);
        ShowVideoUsed(false);
        m_AnalyzePanel?.m_DesText2.SetText("SYS1040");

        m_Analyzeing = true;
        speedUpFrom = World.Time.Now + StartGuardSeconds;
        // A moment rather than a duration, so a watched video can shorten the wait by moving it
        // earlier.
        clue.ReasoningFinishTime = Tools.Timestamp() + clue.AnalyzeTime;
        clue.IsAnalyze = true;
        m_BtnText.SetText("SYS1039");
        // Saved only after the finish time and the flag are both set, so the stored clue holds the
        // two together.
        Data.SaveMissionClues();
        Data.AddAnalyzeingClue(clue.ID);
        // Sets the speed-up price now; until the next step it would otherwise still be that of an
        // earlier countdown.
        ShowClock(clue);
    }

    public void Clear()
    {
        (m_ClueItem, m_ClueInfo, m_Analyzeing, m_IsCompleteAnalyze) = (null, null, false, false);
        m_TimeText.Text = "";
        ShowBar(false);
        m_ActionBtn.Active = false;
    }

    public void PauseProgrees() => InvokeLater(Freeze, FreezeDelay);

    public void ResumeProgrees()
    {
        // A resume within the half second must also drop the waiting Freeze, or the pause would
        // set in after it.
        CancelInvoke(Freeze);
        isPause = false;
    }

    protected override void OnCreated()
    {
        Observe(NotificationName.PauseAnalyze, PauseProgrees);
        Observe(NotificationName.ResumeAnalyze, ResumeProgrees);
    }

    protected override void OnFirstEnabled()
    {
        // A clue bound before the first enable keeps its display.
        if (m_ClueInfo is null)
            Clear();
    }

    protected override void OnFixedStep()
    {
        if (!m_Analyzeing || isPause || m_ClueInfo is not { } clue)
            return;
        // The end is read from the flag, not from the time left: the countdown stays at 00:00
        // until the flag is cleared.
        if (!clue.IsAnalyze)
        {
            CompleteAnalyze();
            return;
        }

        ShowClock(clue);
    }

    /// <summary>The countdown, and the price of hurrying that goes with it: the hurry charges what this last showed.</summary>
    private void ShowClock(Clue clue)
    {
        var left = MathF.Max(0, AnalysisClock.Remaining(clue));
        m_ProgressBar.Value = clue.AnalyzeTime > 0 ? 1 - left / clue.AnalyzeTime : 1;
        // Rounded up, so 00:00 appears only when no time is left. With 90.4 of 300 seconds left
        // the bar stands near 0.7, the text is 01:31 and the usual price is (91 - 60 + 119) / 120
        // = 1 gold.
        var seconds = (int)MathF.Ceiling(left);
        m_TimeText.Text = AnalysisClock.Countdown(seconds);
        speedUpAnalyzeGold = AnalysisClock.NotebookSpeedUpGold(seconds);
        ShowGoldPrice(speedUpAnalyzeGold);
    }

    private void Freeze() => isPause = true;

    private void ShowRunning(bool running)
    {
        ShowBar(running);
        m_TimeText.Node.Active = running;
        m_ActionBtn.Active = !running;
        m_SpeedAnalyzeBtn.Active = running;
    }

    /// <summary>The groove goes with the bar, so an idle clue shows neither.</summary>
    private void ShowBar(bool shown)
    {
        m_ProgressBar.SetActive(shown);
        m_ProgressBar.Node.Active = shown;
    }

    private void ShowGoldPrice(int price)
    {
        m_ImageGoldIcon.Node.Active = m_GoldText.Node.Active = price > 0;
        // Zero covers the free last minute, a review and bought free speed-ups alike.
        m_FreeText.Node.Active = price == 0;
        if (price > 0)
            m_GoldText.Text = price.ToString();
    }

    /// <summary>
    /// Changes only the look; Btn_LookVideoClick refuses a second video by the clue's own
    /// IsLookVideo.
    /// </summary>
    private void ShowVideoUsed(bool used)
    {
        m_SpeedVideoAnalyzeBgImage.SetCommonSprite(used ? "BtnEmpty3_Gray" : "BtnEmpty3");
        m_VideoImage.SetCommonSprite(used ? "VideoImg_Gray" : "VideoImg");
    }
}
