/*
 * Draws one clue in the list and reports touches on it. The panel reuses its rows: Refresh fills a
 * row with a clue or, given null, leaves it hidden. MarkOf picks at most one mark from the clue's
 * state, and OnFixedStep writes the countdown while the analysis runs and is not paused. A touch
 * goes out through OnSelCallBack, and the panel answers by calling Select and UnSelect.
 */
namespace Nightjar.Game.Casework;

/// <summary>One row of the clue list: picture, name, and a mark or a countdown for where the clue stands.</summary>
public sealed class ClueItem : NotifBase
{
    public required Picture m_Icon { get; init; }

    public required Picture m_BG { get; init; }

    public required Label m_Text { get; init; }

    public required Label m_TimeText { get; init; }

    public required Element m_FenXiOKImage { get; init; }

    public required Element m_ViewImage { get; init; }

    public required Element m_NewImage { get; init; }

    public required Element m_AskImage { get; init; }

    public required Element m_RedIcon { get; init; }

    public required Label m_TextID { get; init; }

    public Clue? m_Info { get; private set; }

    public Action<ClueItem>? OnSelCallBack { get; set; }

    public bool IsAnalyze { get; private set; }

    public bool isPause { get; private set; }

    private static GameDataManager Data => GameDataManager.Instance;

    /// <summary>
    /// The row is emptied first, so a null clue needs no more work. The background is left alone,
    /// which lets a chosen row stay marked through a redraw.
    /// </summary>
    public void Refresh(Clue? info, int type = 0)
    {
        Clear();
        if (info is null)
            return;
        m_Info = info;
        GameFactory.ChangeImageSprite(AnalysisClock.ChapterPictures, m_Icon, info.ID);
        m_Text.SetText(info.NameID);
        Node.Active = true;
        m_TimeText.Text = "";
        m_RedIcon.Active = info.isNewAsk;
        m_TextID.Node.Active = Data.IsDebugTest;
        m_TextID.Text = info.ID;
        ShowMark(MarkOf(info));
    }

    public void UpdateItem()
    {
        if (m_Info is null)
            return;
        // Refresh clears m_Info on its way, but its parameter still holds the clue and puts it
        // back.
        Refresh(m_Info);
        IsAnalyze = m_Info.IsAnalyze;
    }

    // A greyed slip reads as one that cannot be used, so the chosen one turns to the darker paper instead.
    public void Select() => m_BG.SetCommonSprite("row_selected");

    public void UnSelect() => m_BG.SetCommonSprite("row");

    public void Clear()
    {
        m_Info = null;
        Node.Active = false;
    }

    public void Btn_ItemClick()
    {
        SoundManager.Instance.PlayEffect(SoundName.button);
        // The panel is told before the red dot's flag is cleared, so its handler still sees
        // isNewAsk as it was.
        OnSelCallBack?.Invoke(this);
        if (m_Info is not { isNewAsk: true } clue)
            return;
        clue.isNewAsk = false;
        m_RedIcon.Active = false;
        Data.SaveMissionClues();
    }

    protected override void OnCreated()
    {
        Observe(NotificationName.RefreshClueItem, UpdateItem);
        Observe(NotificationName.PauseAnalyze, () => isPause = true);
        Observe(NotificationName.ResumeAnalyze, () => isPause = false);
    }

    protected override void OnFixedStep()
    {
        if (isPause || m_Info is not { IsAnalyze: true } clue)
            return;
        // Part seconds round up: 59.2 shows as 60, and the display reaches zero only when the time
        // is really out. Below zero the text is blank. The label is written only when the text
        // differs, not at each step.
        var left = AnalysisClock.Remaining(clue);
        var text = left < 0 ? "" : AnalysisClock.Countdown((int)MathF.Ceiling(left));
        if (text != m_TimeText.Text)
            m_TimeText.Text = text;
    }

    /// <summary>
    /// The order of the cases matters. A clue to ask about that is analysed but unviewed falls to
    /// the third case and gets the view mark; once viewed, it gets the ask mark if its witness is
    /// known and none if not; once asked, the first case gives it the done mark. The fourth case is
    /// reached only by viewed results, since the third has taken the others.
    /// </summary>
    private Element? MarkOf(Clue clue) => clue switch
    {
        { AnalyzeOrAsk: Clue.Ask, StateAsk: 1 } => m_FenXiOKImage,
        { AnalyzeOrAsk: Clue.Ask, StateAnalyze: 1, IsView: true } => Data.GetMissionRoleByID(clue.RoleID) is null ? null : m_AskImage,
        { StateAnalyze: 1, IsView: false } => m_ViewImage,
        { AnalyzeOrAsk: not Clue.Ask, StateAnalyze: 1 } => m_FenXiOKImage,
        { isNew: true } => m_NewImage,
        _ => null,
    };

    private void ShowMark(Element? mark)
    {
        // All four are set each time, so a reused row drops its former mark; a null mark matches
        // none and turns them all off.
        foreach (var each in (Element[])[m_FenXiOKImage, m_ViewImage, m_NewImage, m_AskImage])
            each.Active = each == mark;
        if (mark is not null)
            m_TimeText.Text = "";
    }
}
