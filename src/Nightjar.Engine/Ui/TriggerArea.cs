/*
 * Each area joins World.TriggerAreas on creation and compares canvas rectangles at every fixed
 * step, raising events only when an overlap starts or stops.
 */
using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Ui;

/// <summary>Its element's rectangle as an area that notices other areas entering and leaving, at each fixed step.</summary>
public sealed class TriggerArea : Behaviour
{
    private readonly HashSet<TriggerArea> inside = [];

    public event Action<TriggerArea>? Entered;

    public event Action<TriggerArea>? Left;

    protected override void OnCreated() => World.TriggerAreas.Add(this);

    /// <summary>
    /// Raises no Left; areas still overlapping after re-enabling raise Entered again.
    /// </summary>
    protected override void OnDisabled() => inside.Clear();

    protected override void OnDestroyed() => World.TriggerAreas.Remove(this);

    protected internal override void OnFixedStep()
    {
        var bounds = Element.CanvasRect;
        // Count is read on each pass because handlers may create or destroy areas meanwhile.
        for (var i = 0; i < World.TriggerAreas.Count; i++)
        {
            var other = World.TriggerAreas[i];
            // A listed area that is no longer live counts as outside, so Left is raised for it.
            var overlaps = other != this && other.IsLive && other.Element.CanvasRect.Overlaps(bounds);
            if (overlaps && inside.Add(other))
                Entered?.Invoke(other);
            else if (!overlaps && inside.Remove(other))
                Left?.Invoke(other);
        }
    }
}
