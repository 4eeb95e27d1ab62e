namespace Nightjar.Game.Scenes.Chapter04;

/// <summary>Zeller's shop across the alley. Its door stays shut on Teo until Zeller has been talked into opening it.</summary>
public sealed class M4WatchShopPanel : M4PanleBase
{
    private const string LetIn = "S6150";

    /// <summary>The shop from the alley, door shut and blind down.</summary>
    public required Element m_DoorObj { get; init; }

    // Not the base's opening: the talk at the door starts at once, not after the usual pause.
    public override void Open()
    {
        ShowTipRedIcon();
        (IsOpen, Node.Active) = (true, true);
        if (!GameFactory.IsParagraphId(m_OpenChatID))
            return;
        if (!Data.GetWatchChatData(m_OpenChatID))
            GameFactory.StartChat(m_OpenChatID, _ => ChatEnd());
        else if (m_Value != GameDataManager.True)
            // Quit after the talk but before Zeller let him in: he is in all the same, with the counter and the drawer to hand.
            ChatEnd();
        if (!Data.GetWatchChatData(LetIn))
            m_DoorObj.Active = true;
    }
}
