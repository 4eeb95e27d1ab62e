namespace Nightjar.Game.Casework;

/// <summary>
/// One hypothesis's board: its layout comes from the chapter, with the slots, the hypothesis and the fixed reasons as children.
/// Every answer is saved the moment it is placed.
/// </summary>
public sealed partial class GuessReasonMap : Behaviour
{
    private readonly List<ReasonMapItem> m_ReasonItems = [];
    private ReasonSelPop? m_Pop;

    public static GuessReasonMap? Instance => World.Current.Singles.Find<GuessReasonMap>();

    /// <summary>From the start of a verification until its follow-up ends; the stamina lesson waits for it.</summary>
    public static bool IsVerifyOver
    {
        get => World.Current.Singles.GetOrCreate(() => new Verifying()).IsOn;
        set => World.Current.Singles.GetOrCreate(() => new Verifying()).IsOn = value;
    }

    public GuessDataInfo m_GuessInfo { get; private set; } = new();

    public GuessReasonPanel? m_GuessReasonPanel { get; set; }

    /// <summary>The slots, in child order.</summary>
    public IReadOnlyList<ReasonMapItem> Slots => m_ReasonItems;

    public GuessReasonMapItem? m_GuessMapItemData { get; private set; }

    public ReasonNode? m_SelReasonNode { get; private set; }

    public ReasonNodeLv2? m_SelReasonNodeLv2 { get; private set; }

    private static GameDataManager Data => GameDataManager.Instance;

    public void Open(GuessDataInfo dataInfo, ReasonSelPop pop)
    {
        // The chapter's own copy, because the wrong choices are saved with it.
        (m_GuessInfo, m_Pop) = (Data.GetMissionGuessInfoByID(dataInfo.GuessID) ?? dataInfo, pop);
        GetReasonItem();
        DressCards();

        // A board opened again starts from the hypothesis, as it did the first time.
        m_SelReasonNodeLv2?.UnSelect();
        m_SelReasonNodeLv2 = null;
        m_SelReasonNode?.ShowSelected();
        m_GuessMapItemData = Data.GetMissionGuessMapDataByID(m_GuessInfo.GuessID);
        foreach (var answer in m_GuessMapItemData?.GRMapInfoList ?? [])
        {
            if (m_ReasonItems.Find(slot => slot.RightId == answer.RightReasonID) is not { } slot || answer.ReasonID.IsNull())
                continue;
            slot.SetReasonId(answer.ReasonID);
            if (answer.IsShowErrTip)
                slot.ShowErrIcon();
        }

        m_SelReasonNode?.VerifyIcon.Active = false;
        UpdateActionBtn();
        StartFirstLesson();
    }

    public void ReasonItemClick(ReasonMapItem ritem)
    {
        var need = m_GuessInfo.GuessNeedReasons.Find(each => each.ReasonID == ritem.RightId);
        if (need is null)
        {
            Log.Error("猜想ID=" + m_GuessInfo.GuessID + ",猜想配置错误,没有对应的线索 线索ID=" + ritem.m_RightReasonID);
            need = m_GuessInfo.GuessNeedReasons.ElementAtOrDefault(ritem.m_Index);
            if (need is null)
                return;
        }

        m_Pop?.ShowSelPop(need, ritem.m_ReasonId, ritem.m_ErrReasonID, m_GuessMapItemData, cell => Place(ritem, need, cell.m_ReasonID!));
        m_Pop?.AskSlotsQuestion(QuestionKey(ritem));
    }

    /// <summary>Stores one answer; the slot is known by the reason it expects.</summary>
    public void SaveMap(int index, string reasonID, string rightReasonID)
    {
        var record = Data.GetMissionGuessMapDataByID(m_GuessInfo.GuessID) ?? new GuessReasonMapItem { GusesID = m_GuessInfo.GuessID };
        if (record.GetGRMapInfoByRightID(rightReasonID) is { } answer)
            (answer.ReasonID, answer.IsShowErrTip) = (reasonID, false);
        else
            record.GRMapInfoList.Add(new GRMapInfo { ReasonID = reasonID, RightReasonID = rightReasonID });

        Data.AddGuessMap(record);
        m_GuessMapItemData = Data.GetMissionGuessMapDataByID(m_GuessInfo.GuessID);
    }

    public void UpdateActionBtn()
    {
        if (m_GuessReasonPanel is not { } board)
            return;
        if (m_GuessMapItemData is { IsVerify: true })
        {
            board.SetActionBtnActive(false, false);
            return;
        }

        // Shown even half answered, so that the player sees where it will be.
        board.SetActionBtnActive(true, false);
        board.SetActionBtnEnabled(m_GuessMapItemData?.GRMapInfoList.Count == m_ReasonItems.Count);
    }

    protected override void OnCopied() => World.Singles.Set(this);

    private void Place(ReasonMapItem slot, GuessNeedReasons need, string reasonId)
    {
        slot.SetReasonIdAin(reasonId);
        SaveMap(0, reasonId, need.ReasonID);
        UpdateActionBtn();
        ContinueLessonAfterChoice();
    }

    private void GetReasonItem()
    {
        m_ReasonItems.Clear();

        // A layout's unused cards are hidden, and ask for nothing.
        foreach (var child in Node.Children.Where(child => child.Active))
        {
            if (child.Get<ReasonMapItem>() is { } slot)
            {
                slot.OnClickAction = ReasonItemClick;
                m_ReasonItems.Add(slot);
            }

            if (child.Get<ReasonNode>() is { } node)
            {
                (m_SelReasonNode, node.OnClickAction) = (node, OnNodeClick);
            }

            child.Get<ReasonNodeLv2>()?.OnClickAction = OnNodeLv2Click;
        }
    }

    /// <summary>The layouts are shared, so the pictures and the questions under the slots come from the hypothesis's ids.</summary>
    private void DressCards()
    {
        var guessId = m_GuessInfo.GuessID;
        GameFactory.ChangeImageSprite(CasePackages.Pictures, m_SelReasonNode?.Node.Find("Card/Picture")?.Get<Picture>(), guessId);
        foreach (var side in Node.Children.Select(child => child.Get<ReasonNodeLv2>()).OfType<ReasonNodeLv2>().Where(side => GameDataManager.IsRealId(side.ID)))
            GameFactory.ChangeImageSprite(CasePackages.Pictures, side.Node.Find("Card/Picture")?.Get<Picture>(), side.ID[1..]);
        ShowQuestions(guessId);
    }

    /// <summary>Writes each slot's question, the hypothesis's id with the slot's number; the content check measures them this way too.</summary>
    public void ShowQuestions(string guessId)
    {
        foreach (var slot in ShownSlots())
        {
            var key = QuestionKey(slot, guessId);
            if (slot.Node.Find("Question")?.Get<Label>() is { } question)
                question.SetText(() => key is not null ? LanguageManager.GetText(key) : "");
        }
    }

    /// <returns>None when the slot asks nothing.</returns>
    private string? QuestionKey(ReasonMapItem slot, string? guessId = null)
    {
        var key = $"{guessId ?? m_GuessInfo.GuessID}_{ShownSlots().IndexOf(slot) + 1}";
        return LanguageManager.HasText(key) ? key : null;
    }

    private List<ReasonMapItem> ShownSlots() =>
        [.. Node.Children.Where(child => child.Active).Select(child => child.Get<ReasonMapItem>()).OfType<ReasonMapItem>()];

    private void OnNodeClick(ReasonNode node)
    {
        m_SelReasonNodeLv2?.UnSelect();
        (m_SelReasonNode, m_SelReasonNodeLv2) = (node, null);
        m_GuessReasonPanel?.ShowGuessInfo();
    }

    private void OnNodeLv2Click(ReasonNodeLv2 node)
    {
        if (m_SelReasonNodeLv2 != node)
            m_SelReasonNodeLv2?.UnSelect();
        m_SelReasonNode?.UnSelect();
        m_SelReasonNodeLv2 = node;
        m_GuessReasonPanel?.ShowReasonInfo(node.ID);
    }

    private sealed class Verifying
    {
        public bool IsOn { get; set; }
    }
}
