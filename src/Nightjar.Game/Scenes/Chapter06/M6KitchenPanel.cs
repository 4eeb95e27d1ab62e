namespace Nightjar.Game.Scenes.Chapter06;

/// <summary>The inn's kitchen on Saturday morning: the range, the scrubbed flags, the jars, Josie and Hester.</summary>
public sealed class M6KitchenPanel : M6PanelBase;
