namespace Nightjar.Game.Scenes.Chapter08;

/// <summary>The black box bolted behind the saddle, close. Once its strips read the due date the lid comes up on his papers.</summary>
public sealed class M8MotorbikeBoxPanel : M8PanelBase
{
    /// <summary>Ines reads a paper from the box and pockets it.</summary>
    private const string LidUp = "S80291";

    /// <summary>The folded paper on top of his others, until it goes into Ines's coat.</summary>
    public required Element m_Paper { get; init; }

    /// <summary>
    /// The paper is in her coat once her words about it are through, and a quit before their end finds it back in the box, where
    /// they start again. Set before the lid shows, so that a later look never sees it for the lid's moment and then loses it.
    /// </summary>
    private static bool IsPaperTaken => Data.GetWatchChatData(LidUp);

    public override void Open()
    {
        m_Paper.Active = !IsPaperTaken;
        base.Open();
    }

    /// <summary>
    /// Called by the open lid as it shows, just after the lock has closed. Told from the open lid rather than the lock, so that a quit
    /// between the lock's opening and the words still finds them.
    /// </summary>
    public void Btn_LidUp() => GameFactory.CanStartChat(LidUp, () => m_Paper.Active = false);
}
