namespace Nightjar.Game.Scenes.Chapter08;

/// <summary>The black box bolted behind the saddle, close. Once its strips read the due date the lid comes up on his papers.</summary>
public sealed class M8MotorbikeBoxPanel : M8PanelBase
{
    /// <summary>Ines reads a paper from the box and pockets it.</summary>
    private const string LidUp = "S80291";

    /// <summary>
    /// Called by the open lid as it shows, just after the lock has closed. Told from the open lid rather than the lock, so that a quit
    /// between the lock's opening and the words still finds them.
    /// </summary>
    public void Btn_LidUp() => GameFactory.CanStartChat(LidUp);
}
