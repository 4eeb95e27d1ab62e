using Nightjar.Engine.Scene;
using Nightjar.Engine.Ui;

namespace Nightjar.Engine.Input;

/// <summary>Finds what takes taps under a canvas point. Alpha plays no part: an invisible cover still blocks.</summary>
public static class HitTest
{
    /// <summary>Every element hit, front to back.</summary>
    public static List<Element> HitAll(this Node root, Vector2 point)
    {
        List<Element> hits = [];
        Search(root, root.LocalToCanvas, point, hits);
        return hits;
    }

    public static Element? Hit(this Node root, Vector2 point) => Search(root, root.LocalToCanvas, point, hits: null);

    /// <summary>The nearest element, from this one upwards, with a live handler of that kind.</summary>
    public static Element? NearestHandling<T>(this Element? element) where T : IPointerHandler
    {
        for (; element is not null; element = element.Parent as Element)
        {
            for (var i = 0; i < element.Behaviours.Count; i++)
            {
                if (element.Behaviours[i] is { IsLive: true } and T)
                    return element;
            }
        }

        return null;
    }

    /// <summary>Collects every hit when given a list; otherwise stops at the first and returns it.</summary>
    private static Element? Search(Node parent, in Matrix3x2 parentToCanvas, Vector2 point, List<Element>? hits)
    {
        for (var i = parent.Children.Count - 1; i >= 0; i--)
        {
            var element = parent.Children[i];
            if (!element.Active || element.Get<Group>() is { Enabled: true, BlocksTaps: false })
                continue;

            var toCanvas = element.LocalToParent * parentToCanvas;
            var inside = Matrix3x2.Invert(toCanvas, out var toLocal) && element.Rect.Contains(Vector2.Transform(point, toLocal));
            if (!inside && element.Get<ClipMask>() is { Enabled: true })
                continue;
            if (Search(element, toCanvas, point, hits) is { } inFront)
                return inFront;
            if (!inside || element.Get<Graphic>() is not { Enabled: true, TakesTaps: true })
                continue;
            if (hits is null)
                return element;
            hits.Add(element);
        }

        return null;
    }
}
