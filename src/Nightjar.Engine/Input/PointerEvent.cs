using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Input;

/// <summary>Where the pointer is, and how far it has moved since the last event of its drag, in canvas units.</summary>
/// <param name="Position">The pointer on the canvas.</param>
/// <param name="Delta">The movement of this drag step.</param>
/// <param name="Hit">The front-most element under the press, which may lie below the one that handles it.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Element Hit);
