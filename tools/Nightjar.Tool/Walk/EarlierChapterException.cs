namespace Nightjar.Tool.Walk;

/// <summary>The saves stand at a chapter before the one to walk, which has to be played first, as a player gets there.</summary>
public sealed class EarlierChapterException(int chapter) : Exception($"these saves stand at chapter {chapter}")
{
    public int Chapter => chapter;
}
