namespace Nightjar.Game.Scenes.Chapter07;

/// <summary>Behind the chapel's screen: the stone altar with its six tiles, and the barred hatch before it.</summary>
public sealed class M7AltarPanel : M7PanelBase;
