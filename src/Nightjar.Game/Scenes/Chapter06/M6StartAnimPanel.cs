namespace Nightjar.Game.Scenes.Chapter06;

/// <summary>Holds the drive out to Withy Reach over the map, until the continue button takes the player into the yard.</summary>
public sealed class M6StartAnimPanel : M6PanelBase;
