namespace Nightjar.Game.Scenes.Chapter08;

/// <summary>The great yew with its hollow, where the snow has been scraped away.</summary>
public sealed class M8BigTreePanel : M8PanelBase;
