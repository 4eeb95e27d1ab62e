namespace Nightjar.Game.Scenes.Chapter02;

/// <summary>A room whose first words the template names.</summary>
public abstract class M2RoomPanel(bool hasHints) : M2PanleBase
{
    [ParagraphId]
    public string m_OpenChatID { get; init; } = "";

    public override void Open()
    {
        base.Open();
        if (hasHints)
            ShowTipRedIcon();
        Visit(m_OpenChatID);
    }
}
