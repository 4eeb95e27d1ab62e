namespace Nightjar.Tool.Sounds;

/// <summary>A mistake in a score. The message says how to mend it.</summary>
public sealed class ScoreException(int line, string message) : Exception(message)
{
    /// <summary>Counted from 1.</summary>
    public int Line => line;
}
