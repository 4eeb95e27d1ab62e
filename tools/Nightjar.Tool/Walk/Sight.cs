using Nightjar.Engine.Geometry;
using Nightjar.Engine.Input;
using Nightjar.Engine.Scene;
using Nightjar.Engine.Ui;
using Nightjar.Game.Casework;

namespace Nightjar.Tool.Walk;

/// <summary>What a player can see and tap at one moment: the spots that take taps and are neither hidden nor covered.</summary>
public sealed class Sight
{
    // Tried in turn until one is not covered: the middle, then a coarse grid, then a finer one.
    private static readonly Vector2[] Samples =
    [
        new(0.5f, 0.5f),
        .. Grid(3),
        .. Grid(5),
    ];

    private Sight(List<Spot> spots, Spot? hole, Vector2? marker, Element? key, IReadOnlyList<string> words, IReadOnlyList<ReasonMapItem> slots)
    {
        (Spots, Hole, Marker, Key, Words, Slots) = (spots, hole, marker, key, words, slots);
        Signature = string.Join('\n', [hole is null ? "" : "hole " + hole.Path, .. spots.Select(spot => spot.Path).Distinct().Order(StringComparer.Ordinal)]);
    }

    /// <summary>Front to back.</summary>
    public List<Spot> Spots { get; }

    /// <summary>Where the lesson's hole lets a tap through, while a lesson covers the screen.</summary>
    public Spot? Hole { get; }

    /// <summary>Where the blinking marker points, which suggests a tap but does not insist.</summary>
    public Vector2? Marker { get; }

    /// <summary>The part of a lock to tap next.</summary>
    public Element? Key { get; }

    /// <summary>The texts on screen, front to back.</summary>
    public IReadOnlyList<string> Words { get; }

    /// <summary>The slots of the reasoning map that is open, answered or not, even while the chooser covers them.</summary>
    public IReadOnlyList<ReasonMapItem> Slots { get; }

    /// <summary>The same for every look at one screen, whatever moves on it.</summary>
    public string Signature { get; }

    /// <param name="world">The running game.</param>
    /// <param name="hole">The lesson's hole in canvas units and the element of the lesson, when one is showing.</param>
    /// <param name="marker">The canvas point of the blinking marker, when it shows.</param>
    /// <param name="key">The part of a lock to tap next, when one is open.</param>
    /// <param name="idOf">Names the chapter's thing that an element shows, if any.</param>
    public static Sight Of(World world, (Element Cover, Vector2 Centre)? hole, Vector2? marker, Element? key, Func<Element, string?> idOf)
    {
        var root = world.Root;
        var screen = world.Canvas.Rect;
        List<Spot> spots = [];
        List<string> words = [];
        List<ReasonMapItem> slots = [];
        foreach (var element in root.SelfAndDescendants().Skip(1).Cast<Element>().Reverse())
        {
            if (!element.ActiveInHierarchy || !IsSeen(element))
                continue;
            if (element.Get<Label>() is { Enabled: true, Text: { Length: > 0 } text } label && label.Alpha > 0.05f && screen.Overlaps(element.CanvasRect))
                words.Add(text);
            if (element.Get<ReasonMapItem>() is { } slot)
                slots.Add(slot);
            if (element == hole?.Cover || element.NearestHandling<ITapHandler>() != element || element.Get<Graphic>() is not { Enabled: true, TakesTaps: true })
                continue;
            if (FreePoint(root, element, screen) is { } point)
                spots.Add(new Spot(element, point, PathOf(element), idOf(element)));
            spots.AddRange(Within(root, element, screen, idOf));
        }

        var holeSpot = hole is { } open ? new Spot(open.Cover, open.Centre, $"{PathOf(open.Cover)}/hole{LessonOf(open.Cover)} over {Beneath(root, open)}") : null;
        return new Sight(spots, holeSpot, marker, key, words, slots);
    }

    /// <summary>The lesson's own name, which tells the one that is stuck apart from the others over the same place.</summary>
    private static string LessonOf(Element cover) => cover.Get<Nightjar.Game.Story.Guide>() is { m_GuideName.Length: > 0 } guide ? $" of {guide.m_GuideName}" : "";

    /// <summary>Rows of a list are copies of one template, of one name: the second and later are told by their place.</summary>
    private static string Twin(Element element)
    {
        if (element.Parent is not { } parent)
            return "";
        var same = parent.Children.Where(child => child.Name == element.Name).ToList();
        var place = same.IndexOf(element);
        return place > 0 ? $"#{place + 1}" : "";
    }

    public static string PathOf(Element element)
    {
        List<string> names = [];
        for (Node? node = element; node is Element each; node = each.Parent)
            names.Add(each.Name + Twin(each));
        names.Reverse();
        return string.Join('/', names);
    }

    /// <summary>
    /// The things that one taker shows, each a spot of its own where the hit test reaches the taker through it: the people of
    /// a carousel, or the cells of a list that takes its taps as a whole.
    /// </summary>
    private static IEnumerable<Spot> Within(Node root, Element taker, Rect screen, Func<Element, string?> idOf)
    {
        var own = idOf(taker);
        foreach (var part in taker.SelfAndDescendants().Skip(1).Cast<Element>())
        {
            if (!part.ActiveInHierarchy || part.NearestHandling<ITapHandler>() != taker || !IsSeen(part) || idOf(part) is not { } id || id == own)
                continue;
            var centre = part.CanvasRect.Centre;
            if (screen.Contains(centre) && root.Hit(centre).NearestHandling<ITapHandler>() == taker)
                yield return new Spot(taker, centre, $"{PathOf(taker)}/{part.Name}", id);
        }
    }

    /// <summary>What a tap through the hole would reach, for the diary.</summary>
    private static string Beneath(Node root, (Element Cover, Vector2 Centre) hole) =>
        root.HitAll(hole.Centre).Where(hit => hit != hole.Cover).Select(hit => hit.NearestHandling<ITapHandler>() ?? hit).FirstOrDefault()?.Name ?? "nothing";

    /// <summary>Faded out all the way, by itself or by a group above it, it cannot be seen.</summary>
    private static bool IsSeen(Element element)
    {
        for (Node? node = element; node is Element each; node = each.Parent)
        {
            if (each.Get<Group>() is { Enabled: true, Alpha: < 0.02f })
                return false;
        }

        return true;
    }

    private static Vector2? FreePoint(Node root, Element element, Rect screen)
    {
        var rect = element.CanvasRect;
        foreach (var sample in Samples)
        {
            var point = rect.Min + (rect.Size * sample);
            if (screen.Contains(point) && root.Hit(point).NearestHandling<ITapHandler>() == element)
                return point;
        }

        return null;
    }

    private static IEnumerable<Vector2> Grid(int n) =>
        from i in Enumerable.Range(0, n)
        from j in Enumerable.Range(0, n)
        select new Vector2((i + 0.5f) / n, (j + 0.5f) / n);
}
