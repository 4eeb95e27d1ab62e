namespace Nightjar.Game.Scenes.Chapter02;

/// <summary>The car on the gravel. Nothing in it is hinted at: the glove box is for whoever thinks of it.</summary>
public sealed class M2CarPanel() : M2RoomPanel(hasHints: false);
