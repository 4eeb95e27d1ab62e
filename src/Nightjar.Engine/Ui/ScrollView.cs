using Nightjar.Engine.Input;
using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Ui;

/// <summary>Slides a larger child behind its own rectangle by drag, flick or wheel. Pair it with a <see cref="ClipMask"/>.</summary>
public sealed class ScrollView : Behaviour, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 70;
    private const float SpeedLeftAfterOneSecond = 0.03f;
    private const float RestingSpeed = 8;

    private bool isHeld;
    private float draggedThisFrame;
    private float speed;

    public required Element Content { get; init; }

    public Direction Direction { get; set; }

    /// <summary>How far the content can move.</summary>
    public float Range => MathF.Max(0, Direction.LengthOf(Content.Rect.Size - Element.Rect.Size));

    /// <summary>How much of the content's start has been scrolled out of view, kept within <see cref="Range"/>.</summary>
    public float Offset
    {
        get
        {
            var content = Content.Rect.Transform(Content.LocalToParent);
            return Direction == Direction.Vertical ? content.Max.Y - Element.Rect.Max.Y : Element.Rect.Min.X - content.Min.X;
        }
        set => Content.Position -= Direction.Onward() * (Math.Clamp(value, 0, Range) - Offset);
    }

    public void OnDragBegin(PointerEvent e) => (isHeld, speed) = (true, 0);

    public void OnDrag(PointerEvent e)
    {
        if (!Element.TryToLocal(e.Position, out var to) || !Element.TryToLocal(e.Position - e.Delta, out var from))
            return;
        var distance = Vector2.Dot(from - to, Direction.Onward());
        draggedThisFrame += distance;
        Offset += distance;
    }

    public void OnDragEnd(PointerEvent e) => isHeld = false;

    public void OnWheel(float notches)
    {
        speed = 0;
        Offset -= notches * UnitsPerNotch;
    }

    protected override void OnDisabled() => (isHeld, speed) = (false, 0);

    protected internal override void OnLateFrame()
    {
        var delta = World.Time.Delta;
        if (isHeld && delta > 0)
        {
            speed = float.Lerp(speed, draggedThisFrame / delta, 0.5f);
        }
        else
        {
            speed = MathF.Abs(speed) < RestingSpeed ? 0 : speed * MathF.Pow(SpeedLeftAfterOneSecond, delta);

            // Also brings the content back in range after it has shrunk.
            Offset += speed * delta;
        }

        draggedThisFrame = 0;
    }
}
