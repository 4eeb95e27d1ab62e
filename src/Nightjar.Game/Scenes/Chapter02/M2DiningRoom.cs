namespace Nightjar.Game.Scenes.Chapter02;

/// <summary>The dining room, where everyone sat from half past seven.</summary>
public sealed class M2DiningRoom() : M2RoomPanel(hasHints: true);
