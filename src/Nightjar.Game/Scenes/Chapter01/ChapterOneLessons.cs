namespace Nightjar.Game.Scenes.Chapter01;

/// <summary>What the first case's lessons point at outside the scenes.</summary>
internal static class ChapterOneLessons
{
    /// <summary>The notebook's button on the bar.</summary>
    public const string NotebookButton = "Strip/Clues";

    public const float Radius = 60;
}
