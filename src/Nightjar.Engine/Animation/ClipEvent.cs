/*
 * Pairs a time in seconds with calls to raise; Clip raises those set beyond its length at its end.
 */
using Nightjar.Engine.Templates;

namespace Nightjar.Engine.Animation;

public sealed class ClipEvent
{
    public required float Time { get; init; }

    public CallList Calls { get; } = new();
}
