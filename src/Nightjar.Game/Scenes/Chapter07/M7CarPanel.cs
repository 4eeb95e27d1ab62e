namespace Nightjar.Game.Scenes.Chapter07;

/// <summary>The steward's estate car, the tailgate up. Its opening is the call to the office that hands over his keys.</summary>
public sealed class M7CarPanel : M7PanelBase;
