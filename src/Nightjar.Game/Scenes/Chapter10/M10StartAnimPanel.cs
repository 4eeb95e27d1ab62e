namespace Nightjar.Game.Scenes.Chapter10;

/// <summary>Holds the drive up Belvedere Hill behind the police car, over the map, until the continue button takes the player to the house.</summary>
public sealed class M10StartAnimPanel : M10PanelBase;
