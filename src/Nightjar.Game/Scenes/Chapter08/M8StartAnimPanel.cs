namespace Nightjar.Game.Scenes.Chapter08;

/// <summary>Holds Friday's rider and the night gale, over the map, until the continue button takes the player to the lake.</summary>
public sealed class M8StartAnimPanel : M8PanelBase;
