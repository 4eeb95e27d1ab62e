namespace Nightjar.Game.Scenes.Chapter08;

/// <summary>The forestry ride, the warden's hut and the larch stack. Its way on is the great tree, seen down the ride.</summary>
public sealed class M8ForestPanel : M8PanelBase;
