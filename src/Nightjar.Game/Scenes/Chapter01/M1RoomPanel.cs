namespace Nightjar.Game.Scenes.Chapter01;

/// <summary>Marian's flat.</summary>
public sealed class M1RoomPanel : PanelBase
{
    /// <summary>The way back to the street.</summary>
    public required Element m_BackBtn { get; init; }
}
