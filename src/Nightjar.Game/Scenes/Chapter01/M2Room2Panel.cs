namespace Nightjar.Game.Scenes.Chapter01;

/// <summary>Danny's room, whose way back shows once its opening has been played.</summary>
public sealed class M2Room2Panel : PanelOpenChatBase
{
    public Element? m_BackBtn { get; init; }

    public void OpenDoor() { }

    public static void Check1114ClueGuide() { }
}
