using Nightjar.Engine.Scene;

namespace Nightjar.Tool.Walk;

/// <summary>Something on screen that answers a tap, and a canvas point where the real hit test reaches it.</summary>
/// <param name="Element">What takes the tap.</param>
/// <param name="Point">On the canvas.</param>
/// <param name="Path">The names from the top of the screen down to it.</param>
/// <param name="Id">The clue, reason, hypothesis or person that it shows, when it shows one of the chapter's.</param>
public sealed record Spot(Element Element, Vector2 Point, string Path, string? Id = null)
{
    public string Name => Element.Name;

    /// <summary>The last few names, enough to tell a person which button it was.</summary>
    public string ShortPath => string.Join('/', Path.Split('/').TakeLast(3));

    public bool IsUnder(string name) => Path.Contains('/' + name + '/', StringComparison.Ordinal) || Path.StartsWith(name + '/', StringComparison.Ordinal);
}
