namespace Nightjar.Game.Scenes.Chapter05;

/// <summary>Holds the start animation, over the hall, until the continue button takes the player to St Brannock's.</summary>
public sealed class M5StartAnimPanel : M5PanelBase;
