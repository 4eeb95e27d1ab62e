namespace Nightjar.Game.Scenes.Chapter07;

/// <summary>Corwin's cellar under the altar, by a bare bulb: the tape machine, the boxes, the pill tray, the bin.</summary>
public sealed class M7BasementPanel : M7PanelBase;
