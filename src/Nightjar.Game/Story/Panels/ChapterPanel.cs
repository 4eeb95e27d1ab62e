using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Game.Story;

/// <summary>A scene of chapters 3 to 10. Its opening words mark it done, which switches parts of the scene on and off for good.</summary>
public abstract class ChapterPanel : PanelBase
{
    /// <summary>The key of its done flag.</summary>
    public string m_OperationName { get; init; } = "";

    public Element[] m_ObjActiveTrue { get; init; } = [];

    public Element[] m_ObjActiveFalse { get; init; } = [];

    public string m_Value
    {
        get => Data.GetData(m_OperationName, "0");
        set => Data.SaveData(m_OperationName, value);
    }

    public override void Init()
    {
        if (m_Value == GameDataManager.True)
            Complete();
    }

    /// <summary>Applies the done look.</summary>
    public virtual void Complete() => SceneChanges.Switch(m_ObjActiveTrue, m_ObjActiveFalse);

    /// <summary>
    /// Plays the scene's opening words unless they have been heard; their end marks it done. Words that were heard by a game quit
    /// among their rewards, before the scene could be marked, mark it now.
    /// </summary>
    protected void OpenWith(string paragraphId)
    {
        if (!Data.GetWatchChatData(paragraphId))
            GameFactory.CanStartChat(paragraphId, ChatEnd);
        else if (m_Value != GameDataManager.True)
            ChatEnd();
    }

    /// <summary>Marks the scene done.</summary>
    public virtual void ChatEnd()
    {
        // Scenes without a key would otherwise share the empty one, and all be done together.
        if (!m_OperationName.IsNull())
            m_Value = GameDataManager.True;
        Complete();
    }
}

/// <summary>Opens with one paragraph, the first time only. Without one it is never done.</summary>
public abstract class SingleChatPanel(float delay) : ChapterPanel
{
    [ParagraphId]
    public string m_OpenChatID { get; init; } = "";

    public override void Open()
    {
        base.Open();
        if (delay > 0)
            InvokeLater(OpenStartChat, delay);
        else
            OpenStartChat();
    }

    private void OpenStartChat() => OpenWith(m_OpenChatID);
}

/// <summary>Opens with a chain of paragraphs. With none left to watch it is done at once.</summary>
public abstract class ChatChainPanel : ChapterPanel
{
    [ParagraphId]
    public string[] m_OpenChatID { get; init; } = [];

    private ChatChain Chain => field ??= new ChatChain(m_OpenChatID);

    /// <summary>Whether its opening words have all been heard, so that opening it again only marks it done.</summary>
    protected bool IsOpeningWatched => Chain.IsWatched;

    /// <summary>
    /// A chapter's map lies open under its start animation, the top bar away and the narrative playing once, until the animation's
    /// end writes its key; then the animation is put away.
    /// </summary>
    /// <returns>Whether the animation is still to be seen, so that the map's own opening waits for it.</returns>
    protected bool OpenUnderStartAnim(Element startAnim, string seenKey)
    {
        startAnim.Active = !Data.GetOperationData(seenKey);
        if (!startAnim.Active)
            return false;
        (IsOpen, Node.Active) = (true, true);
        Window_Common.CloseWindow();
        SoundManager.Instance.PlayBGM(SoundName.M1M2Narrative, isLoop: false);
        return true;
    }

    public override void Open()
    {
        base.Open();
        ShowTipRedIcon();
        if (Chain.IsWatched)
            ChatEnd();
        else
            InvokeLater(OpenStartChat, 0.45f);
    }

    public void OpenStartChat() => Chain.Play(ChatEnd);
}
