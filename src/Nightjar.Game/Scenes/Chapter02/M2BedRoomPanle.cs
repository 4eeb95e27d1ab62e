namespace Nightjar.Game.Scenes.Chapter02;

/// <summary>The Earl's bedroom, with the deed box.</summary>
public sealed class M2BedRoomPanle() : M2RoomPanel(hasHints: true);
