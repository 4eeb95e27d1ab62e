namespace Nightjar.Game.Scenes.Chapter03;

/// <summary>The page that tells how Teo came to be in the hospital grounds. It waits for its clip to end before it takes a tap.</summary>
public sealed class M3NarrativePanel : NarrativePage;
