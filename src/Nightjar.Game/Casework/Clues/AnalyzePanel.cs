namespace Nightjar.Game.Casework;

/// <summary>The clues tab: the list on the left page, the chosen clue on the right.</summary>
public sealed partial class AnalyzePanel : NotifBase
{
    /// <summary>In the third case, Amy's key: once it is understood her locker stands open, under a scene key of its own.</summary>
    public const string LockerKeyClue = "1307";

    public const string LockerOpens = "13071";

    private const float ListShowsItsTopAbove = 509;
    private const float RowPitch = 78;
    private static readonly Vector2 FirstRow = new(-180, 150);
    private static readonly Vector2 DetailButton = new(310.7918f, -230.2082f);

    /// <summary>Over the lower corner of the witness's photograph, clear of the answer beside it.</summary>
    private static readonly Vector2 OnThePhotograph = new(126, -204);

    /// <summary>Where the template puts the stamp, for a result with no witness.</summary>
    private Vector2? pageCorner;

    public required Element m_ClueItemContent { get; init; }

    public Element? m_viewPointTransform { get; init; }

    public required Label m_TitleText { get; init; }

    public required Label m_DesText { get; init; }

    public required Label m_DesText2 { get; init; }

    public required Picture m_ConfirmImage { get; init; }

    public required AnalyzeItem m_AnalyzeObj { get; init; }

    public required AskItem m_AskObj { get; init; }

    /// <summary>A hidden row that the list is copied from.</summary>
    public required Element m_ClueItemPrefab { get; init; }

    public Element? m_AnalyzeItemOne { get; private set; }

    public List<ClueItem> m_ClueItems { get; } = [];

    public List<Clue> m_ClueList { get; private set; } = [];

    public ClueItem? m_NowSelectClue { get; private set; }

    public ClueItem? m_NowReasoningItem { get; private set; }

    public bool m_Reasoning { get; private set; }

    public int m_GuideType { get; private set; }

    private static GameDataManager Data => GameDataManager.Instance;

    public void Open(int GuideType)
    {
        if (m_NowSelectClue is { } selected)
        {
            selected.UnSelect();
            m_NowSelectClue = null;
            m_AnalyzeObj.Node.Active = m_AskObj.Node.Active = false;
        }

        // The stamp is worded, so Japanese gets its own rather than the English one.
        m_ConfirmImage.SetCommonSprite(LanguageManager.Pick("confirm_cn", "confirm_en", "confirm_jp"));
        m_ConfirmImage.Node.Active = false;
        m_ClueList = GetShortClues();
        ResetAnalyzeClues();
        RefState();
        m_AnalyzeItemOne = m_ClueItems.Count > 0 && m_ClueList.Count > 0 ? m_ClueItems[0].Element : null;
        if (GuideType > 0 && m_ClueList.FindIndex(NeedsWork) is var first and >= 0)
        {
            UIRoot.Instance.ShowWeakGuide(FirstRow - new Vector2(0, RowPitch * first));
            m_GuideType = GuideType;
        }
    }

    /// <summary>What wants the player's attention first; within each group the newest first.</summary>
    public List<Clue> GetShortClues() =>
        [.. Data.GetMissionClues().Reverse().Select((clue, newest) => (clue, newest)).OrderBy(each => GroupOf(each.clue)).ThenBy(each => each.newest).Select(each => each.clue)];

    public void ResetAnalyzeClues()
    {
        while (m_ClueItems.Count < m_ClueList.Count)
        {
            var row = m_ClueItemPrefab.Copy(m_ClueItemContent).Require<ClueItem>();
            row.OnSelCallBack = SelectClue;
            m_ClueItems.Add(row);
        }

        for (var i = 0; i < m_ClueItems.Count; i++)
            m_ClueItems[i].Refresh(i < m_ClueList.Count ? m_ClueList[i] : null);
        if (m_ClueItemContent.Size.Y > ListShowsItsTopAbove)
            m_ClueItemContent.Position = m_ClueItemContent.Position with { Y = 0 };
    }

    public void SelectClue(ClueItem ClueItem)
    {
        if (ClueItem == m_NowSelectClue)
            return;
        m_NowSelectClue?.UnSelect();
        m_NowSelectClue = ClueItem;
        ClueItem.Select();
        RefState();
        if (m_GuideType <= 0)
            return;
        m_GuideType = 0;
        if (ClueItem.m_Info is { } clue && NeedsWorkHere(clue))
            UIRoot.Instance.ShowWeakGuide(DetailButton);
    }

    public void SetSelAnalyzeItem(int index)
    {
        if (index < m_ClueList.Count)
            m_ClueItems[index].Btn_ItemClick();
    }

    /// <summary>The banner's way in: the finished clue, chosen.</summary>
    public void ShowCompeteAnalyze(Clue clue)
    {
        if (m_ClueItems.Find(row => row.m_Info?.ID == clue.ID) is not { } row)
            return;
        row.UpdateItem();
        SelectClue(row);
    }

    public void ShowConfirmImage(bool anim)
    {
        // Another clue's stamp may still be coming down.
        var stamp = m_ConfirmImage.Element;
        stamp.KillTweens();
        m_ConfirmImage.Node.Active = true;

        // A witness's answer runs into the page's corner, so there the stamp goes on the witness's photograph instead.
        pageCorner ??= stamp.Position;
        stamp.Position = m_AskObj.Node.Active ? OnThePhotograph : pageCorner.Value;
        stamp.Size = new Vector2(anim ? 350 : 98);
        if (anim)
            stamp.ResizeTo(new Vector2(98), 0.5f).Eased(Ease.InBack);
    }

    public void Btn_Help()
    {
        SoundManager.PlayClick();
        Windows.Window_UnLockTip.OpenWindow().OpenAnalyzeHelpTip();
    }

    protected override void OnFirstEnabled()
    {
        m_AnalyzeObj.m_AnalyzePanel = this;
        m_AskObj.m_AnalyzePanel = this;
        Observe(NotificationName.RefreshGetClue, ListNewFinds);
        Observe(NotificationName.CluesGranted, ListNewFinds);
    }

    /// <summary>
    /// A clue can turn up while the list is open (a viewed result may hand over another), so it joins the list at once, at the
    /// top. The rows already listed keep their order until the notebook is opened again: sorted afresh, they would change places
    /// under the pointer. The chosen clue stays chosen, without replaying what choosing it does.
    /// </summary>
    private void ListNewFinds()
    {
        if (!Node.ActiveInHierarchy)
            return;
        var chosen = m_NowSelectClue?.m_Info?.ID;
        m_NowSelectClue?.UnSelect();
        var listed = m_ClueList.Select(clue => clue.ID).ToList();
        var sorted = GetShortClues();
        m_ClueList = [.. sorted.Where(clue => !listed.Contains(clue.ID)), .. listed.Select(id => sorted.Find(clue => clue.ID == id)).OfType<Clue>()];
        ResetAnalyzeClues();
        m_NowSelectClue = m_ClueItems.Find(row => row.m_Info is { } clue && clue.ID == chosen);
        m_NowSelectClue?.Select();
        m_AnalyzeItemOne = m_ClueList.Count > 0 ? m_ClueItems[0].Element : null;
    }

    private static int GroupOf(Clue clue) => clue switch
    {
        { AnalyzeOrAsk: Clue.Analyse, StateAnalyze: 1, IsView: true } or { AnalyzeOrAsk: not Clue.Analyse, StateAsk: 1 } => 6,
        { StateAnalyze: 1, IsView: false } => 1,
        { AnalyzeOrAsk: not Clue.Analyse, StateAnalyze: 1, IsView: true } => 2,
        { IsAnalyze: true } => 3,
        { isNew: true } => 4,
        _ => 5,
    };

    /// <summary>Whether the guide ring should lead to this clue: there is still something the player can do with it.</summary>
    private static bool NeedsWork(Clue clue) => clue switch
    {
        { AnalyzeOrAsk: Clue.Analyse, StateAnalyze: > 0 } or { AnalyzeOrAsk: Clue.Ask, StateAsk: > 0 } => false,
        { AnalyzeOrAsk: Clue.Ask } => Data.GetMissionRoleByID(clue.RoleID) is not null || clue.StateAnalyze <= 0,
        _ => true,
    };

    private static bool NeedsWorkHere(Clue clue) => clue switch
    {
        { AnalyzeOrAsk: Clue.Analyse } => clue.StateAnalyze <= 0,
        { AnalyzeOrAsk: Clue.Ask } => clue.StateAsk <= 0 && Data.GetMissionRoleByID(clue.RoleID) is not null,
        _ => true,
    };
}
