namespace Nightjar.Tool.Diagnostics;

/// <summary>Something wrong with the content, in a sentence that says what to do.</summary>
public sealed record Problem(Place Place, string Message)
{
    public override string ToString() => $"{Place}: {Message}";
}
