namespace Nightjar.Game.Scenes.Chapter07;

/// <summary>Lorna's blue tent, warm with its heater, the new spade by the door.</summary>
public sealed class M7TentRightPanel : M7PanelBase;
