namespace Nightjar.Game.Scenes.Chapter07;

/// <summary>Holds the drive up behind the snowplough, over the map, until the continue button takes the player to the house.</summary>
public sealed class M7StartAnimPanel : M7PanelBase;
