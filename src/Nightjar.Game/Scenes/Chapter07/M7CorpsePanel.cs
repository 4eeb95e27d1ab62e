namespace Nightjar.Game.Scenes.Chapter07;

/// <summary>
/// Close on the bed. Leaving the close-up is when Corwin and Kit carry her down: her room and the close-up show the emptied bag
/// from then on, and the map the way to the prayer room.
/// </summary>
public sealed class M7CorpsePanel : M7PanelBase
{
    private const float CarryDelay = 0.5f;
    private const float EmptiedDelay = 0.4f;

    /// <summary>The emptied bag here, the empty bed in her room and the prayer room's button on the map.</summary>
    public Element[] m_OutMoveShowObjs { get; init; } = [];

    public required M7BedRoomPanel m_BedRoomPanel { get; init; }

    public override void Init()
    {
        base.Init();
        if (!ChapterSeven.IsBodyMovedOut)
            return;
        ChapterSeven.ShowAll(m_OutMoveShowObjs);
        ChapterSeven.ShowAll(m_BedRoomPanel.m_ObjActiveTrue);
    }

    public void Btn_CloseClick()
    {
        Btn_Close();
        if (!Data.GetWatchChatData(ChapterSeven.BodyCarried))
            InvokeLater(() => GameFactory.CanStartChat(ChapterSeven.BodyCarried), CarryDelay);
        Data.SaveOperationData(ChapterSeven.BodyMovedOut);
        ChapterSeven.ShowAll(m_BedRoomPanel.m_ObjActiveTrue);
        InvokeLater(() => ChapterSeven.ShowAll(m_OutMoveShowObjs), EmptiedDelay);
    }
}
