using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Input;

/// <summary>Turns the mouse, reported in screen pixels at any time, into taps and drags at the start of the next frame.</summary>
public sealed class PointerInput(World world)
{
    private const float DragThreshold = 10;

    /// <summary>Further than a hand resting on the mouse drifts between two clicks.</summary>
    private const float StillRadius = 24;

    private readonly Queue<Report> reports = new();
    private Press? press;
    private bool isOverScreen;
    private Refusal? refusal;

    private enum Kind { Move, Down, Up, Wheel, Leave }

    /// <summary>On the canvas.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Whether the button went down in this frame.</summary>
    public bool WentDown { get; private set; }

    /// <summary>The element that would be tapped where the pointer is.</summary>
    public Element? Hovered { get; private set; }

    /// <summary>The element that will be tapped if the button is let go now.</summary>
    public Element? Pressed => press is { IsDragging: false } && press.Tapped == Hovered ? Hovered : null;

    /// <summary>The element that took the last tap, and when in game time.</summary>
    public (Element Element, double At)? LastTap { get; private set; }

    public void MoveTo(Vector2 screenPoint) => Enqueue(Kind.Move, screenPoint);

    public void PressAt(Vector2 screenPoint) => Enqueue(Kind.Down, screenPoint);

    public void ReleaseAt(Vector2 screenPoint) => Enqueue(Kind.Up, screenPoint);

    public void WheelAt(Vector2 screenPoint, float notches) => Enqueue(Kind.Wheel, screenPoint, notches);

    /// <summary>The pointer is lost to another window: a drag ends and a press comes to nothing.</summary>
    public void Leave() => reports.Enqueue(new Report(Kind.Leave, Position, 0));

    /// <summary>Gives a tap to an element as if it had been hit.</summary>
    public void Tap(Element hit)
    {
        var handling = hit.NearestHandling<ITapHandler>();
        if (handling is not null)
            LastTap = (handling, world.Time.Now);
        Send<ITapHandler>(handling, handler => handler.OnTap(new PointerEvent(Position, default, hit)));
    }

    /// <summary>
    /// Taps on <paramref name="element"/> are not taken until the pointer has moved away from where it is now, or for
    /// <paramref name="seconds"/>: a player who clicks on without moving is still clicking at what was there a moment ago.
    /// </summary>
    public void RefuseRepeats(Element element, double seconds) => refusal = new Refusal(element, Position, world.Time.Now + seconds);

    internal void Dispatch()
    {
        WentDown = false;
        while (reports.TryDequeue(out var report))
        {
            Handle(report);

            // One tap a frame: the second half of a double click must meet the screen that the first one left.
            if (report.Kind == Kind.Up)
                break;
        }

        Hovered = isOverScreen ? world.Root.Hit(Position).NearestHandling<ITapHandler>() : null;
    }

    private void Enqueue(Kind kind, Vector2 screenPoint, float notches = 0) =>
        reports.Enqueue(new Report(kind, world.Canvas.FromScreen(screenPoint), notches));

    private void Handle(Report report)
    {
        isOverScreen = report.Kind != Kind.Leave;
        Position = report.Position;
        if (refusal is { } held && (Vector2.Distance(Position, held.From) > StillRadius || world.Time.Now >= held.Until))
            refusal = null;
        if (press is not null)
            Drag(press);

        switch (report.Kind)
        {
            case Kind.Down:
                EndPress(mayTap: false);
                WentDown = true;
                press = world.Root.Hit(Position) is { } hit ? new Press(hit, Position) : null;
                break;
            case Kind.Up or Kind.Leave:
                EndPress(mayTap: report.Kind == Kind.Up);
                break;
            case Kind.Wheel:
                Wheel(report.Notches);
                break;
        }
    }

    private void Wheel(float notches) =>
        Send<IWheelHandler>(world.Root.Hit(Position).NearestHandling<IWheelHandler>(), handler => handler.OnWheel(notches));

    private void Drag(Press held)
    {
        // With nothing to drag, a press that wanders is still a tap.
        if (held.Dragged is null || Position == held.Last)
            return;
        if (!held.IsDragging && Vector2.Distance(Position, held.Last) < DragThreshold)
            return;

        var e = new PointerEvent(Position, Position - held.Last, held.Hit);
        if (!held.IsDragging)
            Send<IDragHandler>(held.Dragged, handler => handler.OnDragBegin(e));
        (held.IsDragging, held.Last) = (true, Position);
        Send<IDragHandler>(held.Dragged, handler => handler.OnDrag(e));
    }

    private void EndPress(bool mayTap)
    {
        if (press is not { } ended)
            return;
        press = null;
        if (ended.IsDragging)
            Send<IDragHandler>(ended.Dragged, handler => handler.OnDragEnd(new PointerEvent(Position, default, ended.Hit)));
        else if (mayTap && world.Root.Hit(Position) is { } hit && hit.NearestHandling<ITapHandler>() == ended.Tapped && refusal?.Element != ended.Tapped)
            Tap(hit);
    }

    private void Send<T>(Element? element, Action<T> call)
    {
        // Chosen first: a handler that hides its own element must not silence the others on it.
        foreach (var handler in element?.Behaviours.Where(behaviour => behaviour.IsLive).OfType<T>().ToList() ?? [])
            world.Journal.Guard(handler, call);
    }

    private sealed record Refusal(Element Element, Vector2 From, double Until);

    private readonly record struct Report(Kind Kind, Vector2 Position, float Notches);

    private sealed class Press(Element hit, Vector2 at)
    {
        public Element Hit { get; } = hit;
        public Element? Tapped { get; } = hit.NearestHandling<ITapHandler>();
        public Element? Dragged { get; } = hit.NearestHandling<IDragHandler>();
        public Vector2 Last { get; set; } = at;
        public bool IsDragging { get; set; }
    }
}
