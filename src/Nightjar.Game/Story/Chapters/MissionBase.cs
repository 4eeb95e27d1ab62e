namespace Nightjar.Game.Story;

/// <summary>The root of a chapter's template.</summary>
public abstract class MissionBase : Behaviour
{
    public MissionName m_MissionName { get; private set; }

    /// <summary>Destroy the chapter when it closes, instead of keeping it for reopening.</summary>
    public bool m_CloseDestroy { get; set; }

    public List<AnalyzeOkItem> m_AnalyzeOkItem { get; } = [];

    protected static GameDataManager Data => GameDataManager.Instance;

    /// <summary>Replays the scene changes of the clues that were seen through on earlier visits.</summary>
    public virtual void Init(MissionName Name)
    {
        m_MissionName = Name;
        foreach (var clue in Data.GetMissionClues().Where(clue => Data.IsCluesAnalyzeOk(clue.ID)).ToList())
            AnalyzeOk(clue.ID);
    }

    public virtual void Open()
    {
        Element.BringToFront();
        Node.Active = true;
        // A closed case opened again to finish its ending must not become the case to play once more.
        if (!Data.isCaseBackGame && !Data.GetSetttingData(SettingKey.Finished(m_MissionName), false))
            Data.LastMission = (int)m_MissionName;
    }

    public virtual void Close()
    {
        ChapterEnding.Left(m_MissionName);
        Node.Active = false;
        MissionManager.Instance.CloseAllPanel();
        MissionManager.Instance.CloseAllPop();
    }

    public virtual void AnalyzeOk(string ClueID)
    {
        Data.SaveOperationData("AnalzeOk" + ClueID);
        foreach (var item in m_AnalyzeOkItem.Where(item => item.m_ClueID == ClueID))
            item.Apply();
    }

    /// <summary>After every clue that is added.</summary>
    public virtual void CheckGetClue() { }

    /// <summary>A frame after every paragraph ends: the paragraphs that come once something is complete are asked for here.</summary>
    public virtual void AfterDialogue() { }

    public PanelBase? GetPanelByName([PanelName] string name)
    {
        if (!MissionManagerEx.Instance.m_PanelDic.TryGetValue(name, out var panel))
            Log.Error("----当前关卡没有Panel面板:" + name);
        return panel;
    }

    public void OpenPanelByName(string name)
    {
        if (GetPanelByName(name) is { } panel)
            MissionManager.Instance.OpenPanel(panel);
    }

    public void OpenPanelByNameNoAnim(string name)
    {
        if (GetPanelByName(name) is { } panel)
            MissionManager.Instance.OpenPanelNoAnim(panel);
    }

    public void Btn_OpenPanel(int index) => SoundManager.PlayClick();

    public void Btn_ClosePanel()
    {
        SoundManager.PlayClick();
        MissionManager.Instance.ClosePanel();
    }

    /// <summary>Plays a paragraph unless the chapter's own flag for it is set.</summary>
    public bool ChargeChat(string ParagrahID)
    {
        if (Data.GetOperationData("WatchChat" + ParagrahID))
            return false;
        GameFactory.StartChat(ParagrahID);
        return true;
    }

    /// <summary>How many of the table's clues with that prefix the player has yet to find.</summary>
    protected static int CluesLeft(string idPrefix) =>
        Data.clues.Clues.Count(clue => clue.ID.StartsWith(idPrefix, StringComparison.Ordinal)) - Data.GetMissionClues().Count;
}
