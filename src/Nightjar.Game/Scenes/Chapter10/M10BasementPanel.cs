namespace Nightjar.Game.Scenes.Chapter10;

/// <summary>The padded studio under the house, by one desk lamp: the desk, the screen and its printer, and Frost in his chair.</summary>
public sealed class M10BasementPanel : M10PanelBase;
