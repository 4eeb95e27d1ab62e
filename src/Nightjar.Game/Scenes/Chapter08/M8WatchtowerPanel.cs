namespace Nightjar.Game.Scenes.Chapter08;

/// <summary>The warden's lookout room over the lake, with its one key and its telephone.</summary>
public sealed class M8WatchtowerPanel : M8PanelBase;
