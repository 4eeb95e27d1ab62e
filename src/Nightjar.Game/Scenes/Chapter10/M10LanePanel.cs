namespace Nightjar.Game.Scenes.Chapter10;

/// <summary>The cobbled lane behind the terrace: the coach house, the steel door with its keypad, the dustbin, Cecily under the lamp.</summary>
public sealed class M10LanePanel : M10PanelBase;
