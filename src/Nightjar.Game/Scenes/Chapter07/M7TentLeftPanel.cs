namespace Nightjar.Game.Scenes.Chapter07;

/// <summary>Kit's orange tent in the lee of the wall, its flap tied back on Tamsin's window.</summary>
public sealed class M7TentLeftPanel : M7PanelBase;
