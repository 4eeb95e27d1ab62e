namespace Nightjar.Game.Scenes.Chapter07;

/// <summary>Kit's sleeping bag unrolled, and what he pushed down into its foot.</summary>
public sealed class M7SBagPanel : M7PanelBase;
