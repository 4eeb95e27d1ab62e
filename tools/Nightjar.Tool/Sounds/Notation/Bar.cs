namespace Nightjar.Tool.Sounds.Notation;

/// <summary>The words between two bar lines.</summary>
internal sealed record Bar(ScoreLine Line, string[] Words);
