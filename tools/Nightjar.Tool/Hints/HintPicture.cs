using System.Globalization;
using System.Xml.Linq;

namespace Nightjar.Tool.Hints;

/// <summary>
/// A hint picture is its scene with red pencil rings on what is still to find. Its source names the scene in <c>data-hint</c>
/// and lists <c>&lt;ring x y r/&gt;</c> in canvas units, as a template places things: origin at the centre, y up.
/// A ring's <c>note</c> is written beside it, for the answer of a puzzle. A part that the panel lays over its scene is put back
/// with <c>&lt;place picture x y width height/&gt;</c>, centred where the template puts it.
/// </summary>
internal static class HintPicture
{
    private const float CanvasWidth = 1136;
    private const float CanvasHeight = 640;
    private const string Ink = "#c8402f";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>Turns a hint source into plain SVG that still has its scene to include; any other picture passes unchanged.</summary>
    public static void Compose(XElement root, Problems problems)
    {
        if (root.Attribute("data-hint") is not { } scene)
            return;
        var rings = root.Elements().Where(tag => tag.Name.LocalName == "ring").ToList();
        if (rings.Count == 0)
            problems.Add(Place.Of(root), "A hint needs at least one <ring x=\"…\" y=\"…\" r=\"…\"/> on what is still to find.");

        var circles = rings.Select(ring => Circle(ring, problems)).ToList();
        rings.ForEach(ring => ring.Remove());
        foreach (var part in root.Elements().Where(tag => tag.Name.LocalName == "place").ToList())
            part.ReplaceWith(PutBack(part, problems));
        root.SetAttributeValue("viewBox", $"0 0 {CanvasWidth} {CanvasHeight}");
        root.AddFirst(new XElement(Svg + "include", new XAttribute("href", scene.Value)));
        root.Add(Veil(circles), circles.Select(Loop), circles.Select(Note));
        scene.Remove();
    }

    private static (float X, float Y, float R, string? Note) Circle(XElement ring, Problems problems) =>
        ((CanvasWidth / 2) + Read(ring, "x", problems), (CanvasHeight / 2) - Read(ring, "y", problems), Read(ring, "r", problems), ring.Attribute("note")?.Value);

    private static XElement PutBack(XElement part, Problems problems)
    {
        var (width, height) = (Read(part, "width", problems), Read(part, "height", problems));
        var left = (CanvasWidth / 2) + Read(part, "x", problems) - (width / 2);
        var top = (CanvasHeight / 2) - Read(part, "y", problems) - (height / 2);
        return new XElement(Svg + "g", new XAttribute("transform", $"translate({N(left)} {N(top)})"),
            new XElement(Svg + "include", new XAttribute("href", part.Attribute("picture")?.Value ?? "")));
    }

    private static float Read(XElement tag, string name, Problems problems)
    {
        if (float.TryParse(tag.Attribute(name)?.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            return value;
        problems.Add(Place.Of(tag), $"Give the {tag.Name.LocalName} its {name}, a number in canvas units.");
        return 0;
    }

    /// <summary>The rest of the scene goes a shade darker, so the eye lands inside the rings.</summary>
    private static XElement Veil(IEnumerable<(float X, float Y, float R, string? Note)> circles)
    {
        var holes = string.Concat(circles.Select(c => $"M{N(c.X - c.R)} {N(c.Y)}a{N(c.R)} {N(c.R)} 0 1 0 {N(c.R * 2)} 0a{N(c.R)} {N(c.R)} 0 1 0 {N(-c.R * 2)} 0z"));
        return new XElement(Svg + "path", new XAttribute("d", $"M0 0H{CanvasWidth}V{CanvasHeight}H0z{holes}"),
            new XAttribute("fill", "#080d12"), new XAttribute("fill-opacity", ".55"), new XAttribute("fill-rule", "evenodd"));
    }

    /// <summary>Drawn twice and not quite closed, as a hand does it in a hurry.</summary>
    private static XElement Loop((float X, float Y, float R, string? Note) c)
    {
        var (x, y, r) = (c.X, c.Y, c.R + 6);
        var first = $"M{N(x - r)} {N(y + 4)}a{N(r)} {N(r * 0.94f)} -8 1 1 {N(r * 0.5f)} {N(r * 0.86f)}";
        var second = $"M{N(x - r + 6)} {N(y - 6)}a{N(r * 1.04f)} {N(r)} 10 1 1 {N(r * 0.2f)} {N(r * 0.9f)}";
        XElement Stroke(string d, string colour, float width, float opacity, float shift) => new(Svg + "path", new XAttribute("d", d),
            new XAttribute("fill", "none"), new XAttribute("stroke", colour), new XAttribute("stroke-width", N(width)),
            new XAttribute("stroke-opacity", N(opacity)), new XAttribute("stroke-linecap", "round"), new XAttribute("transform", $"translate({N(shift)} {N(shift)})"));
        return new XElement(Svg + "g",
            Stroke(first, "#14080c", 9, 0.35f, 3), Stroke(first, Ink, 6, 1, 0), Stroke(second, "#e0664c", 3, 0.85f, 0));
    }

    /// <summary>A paper tag pinned beside the ring, with the answer on it.</summary>
    private static IEnumerable<XElement> Note((float X, float Y, float R, string? Note) c)
    {
        if (c.Note is not { } text)
            yield break;
        var width = 36 + (text.Length * 22);
        var left = c.X + c.R + 40 + width < CanvasWidth ? c.X + c.R + 24 : c.X - c.R - 24 - width;
        var top = Math.Clamp(c.Y - 30, 12, CanvasHeight - 72);
        yield return new XElement(Svg + "rect", Box(left + 4, top + 6, width), new XAttribute("fill", "#14080c"), new XAttribute("fill-opacity", ".4"));
        yield return new XElement(Svg + "rect", Box(left, top, width), new XAttribute("fill", "#fbf3e2"), new XAttribute("stroke", Ink), new XAttribute("stroke-width", "3"));
        yield return new XElement(Svg + "text", new XAttribute("x", N(left + (width / 2))), new XAttribute("y", N(top + 42)),
            new XAttribute("text-anchor", "middle"), new XAttribute("font-family", "serif"), new XAttribute("font-size", "34"),
            new XAttribute("font-weight", "bold"), new XAttribute("fill", Ink), text);
    }

    private static XAttribute[] Box(float x, float y, float width) =>
        [new("x", N(x)), new("y", N(y)), new("width", N(width)), new("height", "60"), new("rx", "4")];

    private static string N(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}
