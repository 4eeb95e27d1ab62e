namespace Nightjar.Game.Scenes.Chapter08;

/// <summary>The cleft where the stream goes under the rock, by helmet lamp.</summary>
public sealed class M8CavePanel : M8PanelBase;
