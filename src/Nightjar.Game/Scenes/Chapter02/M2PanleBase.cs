namespace Nightjar.Game.Scenes.Chapter02;

/// <summary>A place in Harrowmere. Its first words are heard once, and from then on the place counts as visited.</summary>
public class M2PanleBase : ChapterPanel
{
    /// <summary>Plays the place's first words unless they have been heard; their end marks the place visited.</summary>
    protected void Visit(string paragraphId) => OpenWith(paragraphId);
}
