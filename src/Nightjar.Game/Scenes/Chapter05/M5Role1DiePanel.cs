namespace Nightjar.Game.Scenes.Chapter05;

/// <summary>Lasko, close, from the bed's right side: the arm, the bag and its port, the pyjamas, the pocket.</summary>
public sealed class M5Role1DiePanel : M5PanelBase;
