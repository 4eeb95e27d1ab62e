namespace Nightjar.Game.Casework;

/// <summary>The cards that might answer one slot. Wrong guesses stay marked for good, and cannot be placed again.</summary>
public sealed partial class ReasonSelPop : Behaviour
{
    private const string GeneralQuestion = "ReasonChooserTitle";

    private GuessNeedReasons m_needReason = new();

    // Counts the openings, so that a chooser left for the clues or the scene while it still scales in does not start its
    // lesson afterwards over a window that has gone.
    private int m_Opening;

    /// <summary>The panel that scales in.</summary>
    public required Element m_PopTran { get; init; }

    public required Label m_TitleName { get; init; }

    public required Label m_DesText { get; init; }

    public required ReasonPopSelItem[] m_PopSelItems { get; init; }

    /// <summary>The confirm button.</summary>
    public required Element m_BtnTran { get; init; }

    public required Label m_ErrText { get; init; }

    /// <summary>Name, description and confirm.</summary>
    public required Element m_InfoObj { get; init; }

    public required Element m_ErrInfoObj { get; init; }

    public required Label m_TipText { get; init; }

    public ReasonPopSelItem? m_SelectItem { get; private set; }

    public Action<ReasonPopSelItem>? OnSelAction { get; private set; }

    public bool m_IsVerify { get; private set; }

    public bool m_IsAlreadyVerify { get; private set; }

    public string? m_ErrReasonID { get; private set; }

    /// <summary>Scaled in and not yet closed.</summary>
    public bool isShow { get; private set; }

    private static GameDataManager Data => GameDataManager.Instance;

    /// <summary>The chooser is headed by the question of the slot it fills, or by the general one when the slot asks none.</summary>
    public void AskSlotsQuestion([TextKey] string? key)
    {
        if (m_PopTran.Find("Title")?.Get<LanguageText>() is not { } title)
            return;
        title.m_LanguageKey = key ?? GeneralQuestion;
        title.Refresh();
    }

    public void ShowSelPop(GuessNeedReasons needReason, string? reasonID, string? errReasonID, GuessReasonMapItem? mapData, Action<ReasonPopSelItem> onSelAction)
    {
        (m_IsVerify, m_IsAlreadyVerify) = (mapData?.IsVerify == true, mapData?.IsAlreadyVerify == true);
        (m_ErrReasonID, m_needReason) = (errReasonID, needReason);
        m_TitleName.Text = "";
        ShowRule(false);
        m_DesText.SetText("SYS1102");
        foreach (var cell in m_PopSelItems)
        {
            cell.Clear();
            cell.OnSelAction = ItemSelect;
        }

        var owned = DealCards(needReason, reasonID, errReasonID);
        LayOut(Math.Min(needReason.ChoiceReasonIDS.Count, m_PopSelItems.Length));
        OnSelAction = onSelAction;
        m_ErrText.Node.Active = false;
        ShowAreas(needReason, reasonID);
        if (owned == 0)
            ShowTip("SYS1004");

        Node.Active = true;
        Element.BringToFront();
        CoverNotebook();
        var opening = ++m_Opening;
        m_PopTran.ScaleIn().Then(() =>
        {
            if (opening != m_Opening)
                return;
            isShow = true;

            // Another tab of the notebook may have been picked meanwhile, hiding the chooser with its own.
            if (Node.ActiveInHierarchy)
                StartLesson();
        });
    }

    public void ItemSelect(ReasonPopSelItem item)
    {
        m_SelectItem?.UnSelect();
        if (item.m_ReasonID is { } id && Data.GetMissionReasonByID(id) is { } reason)
        {
            m_TitleName.SetText(reason.NameID);
            ShowRule(true);
            m_DesText.SetText(reason.DescribeID);
            m_SelectItem = item;
            item.Select();
        }

        if (item.m_ReasonID is { } chosen)
        {
            var isWrong = chosen == m_ErrReasonID || m_needReason.IsInErrIds(chosen);
            m_BtnTran.Active = !isWrong && !m_IsVerify;
            m_ErrText.Node.Active = isWrong;
            (m_ErrInfoObj.Active, m_InfoObj.Active) = (false, true);
        }
        else
        {
            ShowTip("SYS1004");
        }
    }

    public void Btn_SelAction()
    {
        if (OnSelAction is { } chosen && m_SelectItem is { } cell)
            chosen(cell);
        Btn_ClosePop();
    }

    public void Btn_ClosePop()
    {
        if (!isShow)
            return;
        SoundManager.PlayClick();
        Shut(pointAtClose: true);
    }

    /// <summary>Put away with its board, so that a choice begun on one map is never confirmed on another.</summary>
    public void Hide()
    {
        m_Opening++;
        if (Node.Active)
            Shut(pointAtClose: false);
    }

    public void Btn_OpenAnalyzePanel()
    {
        // The first row is the one a player reads first, so it is chosen for them.
        if (!Data.IsMissionClueAnalyzeAll())
        {
            var notebook = Window_Analyze.OpenWindow();
            notebook.OpenType(Window_Analyze.CluesTab);
            notebook.m_AnalyzePanel.Require<AnalyzePanel>().SetSelAnalyzeItem(0);
        }
        Leave();
    }

    public void Btn_GoScene()
    {
        Leave();
        Window_Analyze.CloseWindow_Analyze();
    }

    /// <summary>Going to the clues or the scene shuts the chooser even while it still scales in, and starts no lesson here.</summary>
    private void Leave()
    {
        SoundManager.PlayClick();
        Hide();
    }

    /// <param name="pointAtClose">Whether a first close without a choice points at the notebook's own close button.</param>
    private void Shut(bool pointAtClose)
    {
        (isShow, OnSelAction) = (false, null);
        if (m_SelectItem is { } selected)
            selected.UnSelect();
        else if (pointAtClose && !Data.GetGuideData("分析窗口关闭") && Window_Analyze.GetWindow()?.Node.Find("Btn_Close") is { } close)
            Guide.Instance.InitClick(close, 60, "分析窗口关闭", null);
        m_SelectItem = null;
        Node.Active = false;
        Uncover();
        m_DesText.Text = "";
    }

    // The rule underlines a card's name; with none chosen yet it would underline nothing.
    private void ShowRule(bool shown) => m_InfoObj.Find("Rule")?.Active = shown;
}
