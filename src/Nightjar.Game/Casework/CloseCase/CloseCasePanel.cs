/*
 * Shows either the list of hypotheses or the board of one of them, and measures how near the case
 * is to closing. UpdateItem rebuilds everything from saved data: the cells, the progress,
 * canCloseCase and the cell to nudge towards; the other methods read what it left behind. A tap on
 * a cell goes through GuessItemSelect to the pop, and from there to the board. When the board
 * closes, OnBoardClosed returns to the list and measures again.
 */
using Nightjar.Game.Windows;

namespace Nightjar.Game.Casework;

/// <summary>The notebook's case tab: the hypotheses so far, how near the case is to closing, and the way to close it.</summary>
public sealed partial class CloseCasePanel : NotifBase
{
    private const string FirstCellGuide = "G1001";
    private const string BoardGuide = "guide8_5";

    public required CloseCaseItem[] m_CCItem { get; init; }

    /// <summary>The list of cells.</summary>
    public required Element m_GuessPanel { get; init; }

    public required GuessReasonPanel m_GuessReasonPanel { get; init; }

    public required GuessItemPop m_GuessItemPop { get; init; }

    public required Element m_CloseCaseBtn { get; init; }

    public required Label m_NoGuessText { get; init; }

    public required Label m_ProgressText { get; init; }

    public required Label m_HpText { get; init; }

    public required Element m_RedIcon { get; init; }

    public required Element m_TestBtn { get; init; }

    /// <summary>The gauge on the file's cover.</summary>
    public required ProgressBar m_CaseGauge { get; init; }

    /// <summary>The stamp on the file once the case can be closed.</summary>
    public required Element m_ReadyStamp { get; init; }

    /// <summary>The last cell whose hypothesis is not yet proven; the place to nudge the player towards.</summary>
    public CloseCaseItem? m_WeakGuideItem { get; private set; }

    /// <summary>
    /// A fresh list made by each UpdateItem; entry i is shown in cell i of m_CCItem.
    /// </summary>
    public List<GuessDataInfo> m_GuessList { get; private set; } = [];

    /// <summary>
    /// Written only by UpdateItem, so it is as old as the last call. The start of the close and the
    /// red dot both rely on it.
    /// </summary>
    public bool canCloseCase { get; private set; }

    private static GameDataManager Data => GameDataManager.Instance;

    /// <param name="GuideType">1 nudges towards a hypothesis to prove, 2 towards the close.</param>
    public void Open(int GuideType)
    {
        // Must come first: the choices below read the first cell's state, m_WeakGuideItem and
        // m_GuessList, which it sets.
        UpdateItem();
        // The first-cell guide needs a cell to point at, so with no hypotheses it is passed over.
        // Until the board guide has been seen, the board is shown in place of the list; after
        // both, the panels stay as they were.
        if (!Data.GetGuideData(FirstCellGuide) && m_CCItem[0].Node.Active)
        {
            Guide.Instance.InitClick(GameFactory.UIPointConvert(m_CCItem[0].Element), 60, FirstCellGuide, null);
            ShowList();
        }
        else if (!Data.GetGuideData(BoardGuide))
        {
            m_GuessReasonPanel.UpdateMap();
            (m_GuessReasonPanel.Node.Active, m_GuessPanel.Active) = (true, false);
        }

        // A review costs nothing, so it shows 0, as does a chapter without closing data.
        m_HpText.Text = Data.isCaseBackGame ? "0" : Data.GetCloseCaseData()?.CloseCaseHp ?? "0";
        var nudged = GuideType switch
        {
            1 => m_WeakGuideItem?.Element,
            2 when m_GuessList.Count > 0 => m_CloseCaseBtn,
            _ => null,
        };
        // The nudge is absent when all shown hypotheses are proven, when there are none, or for
        // any other GuideType. When there is one, the list replaces the board, since both targets
        // belong to the list view.
        if (nudged is null)
            return;
        UIRoot.Instance.ShowWeakGuide(nudged);
        ShowList();
    }

    public void UpdateItem()
    {
        // Reset first, because the loop only assigns it; otherwise a cell proven since the last
        // call would stay the target.
        m_WeakGuideItem = null;
        // Once the first lesson is closed, its two hypotheses are removed from the saved data.
        // This has to happen before the list is read below.
        if (Data.IsCloseCaseOK_1 && Data.LastMission == 0)
            Array.ForEach([CaseProgress.FirstLesson, CaseProgress.SecondLesson], Data.RemoveMissionGuess);

        m_GuessList = [.. Data.GetMissionGuess()];
        for (var i = 0; i < m_CCItem.Length; i++)
        {
            var cell = m_CCItem[i];
            // Cells past the end of the list are emptied: with six cells and four hypotheses, the
            // last two are cleared. Hypotheses beyond the number of cells are not shown.
            if (i >= m_GuessList.Count)
            {
                cell.Clear();
                continue;
            }

            cell.Refresh(m_GuessList[i]);
            cell.OnItemClick = GuessItemSelect;
            if (!Data.IsMissionGuessVerify(m_GuessList[i].GuessID))
                m_WeakGuideItem = cell;
        }

        m_CloseCaseBtn.Active = m_GuessList.Count > 0;
        m_NoGuessText.Node.Active = m_GuessList.Count == 0;

        var progress = CaseProgress.Measure();
        canCloseCase = progress.CanClose;
        m_ProgressText.SetText(() => LanguageManager.GetText("SYS1058") + "\r\n" + progress.Percent + "%");
        (m_CaseGauge.Value, m_ReadyStamp.Active) = (progress.Percent / 100f, canCloseCase);
        if (canCloseCase)
            NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshRedIcon);
        OnNotify();
    }

    public void GuessItemSelect(CloseCaseItem item)
    {
        if (item.m_GuessInfo is not { } guess)
            return;
        if (guess.isNew)
        {
            // The flag is cleared and saved before the notification, so that observers reading it
            // find the new state.
            guess.isNew = false;
            Data.SaveMissionGuessData();
            NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshRedIcon);
        }

        m_GuessItemPop.ShowItemPop(guess, () =>
        {
            // The pop may just have created this hypothesis's map, so the cells are refreshed
            // before the board opens on it.
            UpdateItem();
            m_GuessPanel.Active = false;
            m_GuessReasonPanel.Open(guess);
        });
    }

    public void Btn_Help()
    {
        SoundManager.PlayClick();
        Window_UnLockTip.OpenWindow().OpenGuessHelpTip();
    }

    public void GuessReasonClose() => m_GuessReasonPanel.Node.Active = false;

    public void OnNotify() => m_RedIcon.Active = canCloseCase;

    protected override void OnFirstEnabled()
    {
        Observe(NotificationName.CoseGuessReason, GuessReasonClose);
        m_GuessReasonPanel.OnCloseCallBack = OnBoardClosed;
        OnNotify();
        m_TestBtn.Active = Data.IsDebugTest;
    }

    private void OnBoardClosed()
    {
        // UpdateItem must run before the check below, since work on the board can change
        // canCloseCase.
        ShowList();
        UpdateItem();
        if (canCloseCase && Data.IsCloseCaseOK_1)
            GameFactory.StartChat("S6067");
    }

    /// <summary>
    /// Keeps list and board exclusive: showing one hides the other.
    /// </summary>
    private void ShowList() => (m_GuessPanel.Active, m_GuessReasonPanel.Node.Active) = (true, false);
}
