using Nightjar.Engine.Geometry;

namespace Nightjar.Engine.Scene;

/// <summary>
/// Maps canvas units (origin at the centre, y up) to screen pixels (origin at the top left, y down).
/// A screen narrower than the reference matches its width, a wider one its height.
/// </summary>
public sealed class Canvas(Vector2 referenceSize, Vector2 screenSize)
{
    public event Action? Resized;

    public Vector2 ReferenceSize { get; } = referenceSize;

    public Vector2 ScreenSize { get; private set; } = screenSize;

    public float PixelsPerUnit => MathF.Min(ScreenSize.X / ReferenceSize.X, ScreenSize.Y / ReferenceSize.Y);

    /// <summary>The whole screen in canvas units.</summary>
    public Rect Rect => Rect.Around(Vector2.Zero, ScreenSize / PixelsPerUnit);

    internal Matrix3x2 ToScreenMatrix => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, ScreenSize.X / 2, ScreenSize.Y / 2);

    public Vector2 ToScreen(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, ToScreenMatrix);

    public Vector2 FromScreen(Vector2 screenPoint) => (screenPoint - ScreenSize / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    internal void Resize(Vector2 size)
    {
        // Some systems report a minimised window as having no size.
        if (size == ScreenSize || size.X < 1 || size.Y < 1)
            return;
        ScreenSize = size;
        Resized?.Invoke();
    }
}
