using Nightjar.Engine.Input;
using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Ui;

/// <summary>
/// The track beside a vertical scroll view. Its thumb shows the place and can be dragged. When all is in view, everything drawn
/// inside the track (the thumb, and a groove if it has one) hides, so the bar itself says whether there is more to see.
/// </summary>
public sealed class ScrollBar : Behaviour, IDragHandler
{
    private const float ShortestThumb = 0.1f;

    public required ScrollView View { get; init; }

    public required Element Thumb { get; init; }

    private float ThumbShare => MathF.Max(ShortestThumb, View.Element.Rect.Height / (View.Element.Rect.Height + View.Range));

    public void OnDrag(PointerEvent e)
    {
        if (View.Range > 0)
            View.Offset -= e.Delta.Y / (Element.CanvasRect.Height * (1 - ThumbShare)) * View.Range;
    }

    protected internal override void OnLateFrame()
    {
        var scrolls = View.Range > 0;
        foreach (var drawn in Element.Children)
            drawn.Active = scrolls;
        if (!scrolls)
            return;
        var top = 1 - Math.Clamp(View.Offset / View.Range, 0, 1) * (1 - ThumbShare);
        (Thumb.AnchorMin, Thumb.AnchorMax) = (new Vector2(0, top - ThumbShare), new Vector2(1, top));
    }
}
