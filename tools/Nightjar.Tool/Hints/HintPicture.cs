using System.Globalization;
using System.Xml.Linq;
using Nightjar.Tool.Pictures;

namespace Nightjar.Tool.Hints;

/// <summary>
/// A hint picture is its scene with red pencil rings on what is still to find. Its source names the scene in <c>data-hint</c>
/// and lists <c>&lt;ring x y r/&gt;</c> in canvas units, as a template places things: origin at the centre, y up. A ring may be an
/// oval with <c>ry</c>, and its <c>note</c> is written on a tag beside it. <c>&lt;write x y&gt;1&lt;/write&gt;</c> pencils a puzzle's
/// answer in place, and <c>&lt;place picture x y width height/&gt;</c> puts back a part that the panel lays over its scene, a glow that
/// breathes with the <c>opacity</c> it has on average; <c>&lt;dim/&gt;</c> before a pop-up shades what is behind it. The words that
/// the panels lay over the scene and over each part come with them, so a sign reads in the hint as it did on the screen, in each language.
/// </summary>
/// <param name="labels">The words over each picture.</param>
/// <param name="sizeOf">A picture's own width and height, so that a part is drawn at the size its template gives it.</param>
internal sealed class HintPicture(SceneLabels labels, Func<string, Vector2?> sizeOf)
{
    private const float CanvasWidth = 1136;
    private const float CanvasHeight = 640;
    private const string Ink = "#c8402f";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// Turns a hint source into plain SVG that still has its scene to include and its labels to set; any other picture passes unchanged.
    /// Like the game's other pictures with words, it is named bare in English and with <c>_cn</c> and <c>_jp</c> in Chinese and Japanese.
    /// </summary>
    public void Compose(XElement root, string name, Problems problems)
    {
        if (root.Attribute("data-hint") is not { } scene)
            return;
        var rings = Tags(root, "ring").Select(tag => Ring.Read(tag, problems)).ToList();
        if (rings.Count == 0)
            problems.Add(Place.Of(root), "A hint needs at least one <ring x=\"…\" y=\"…\" r=\"…\"/> on what is still to find.");
        // Each part is pasted once and drawn wherever it is placed: two pendulums are one picture twice.
        var parts = new XElement(Svg + "defs", Tags(root, "place").Select(part => part.Attribute("picture")?.Value ?? "").Distinct()
            .Select(picture => new XElement(Svg + "g", new XAttribute("id", PartId(picture)), new XElement(Svg + "include", new XAttribute("href", picture)))));
        foreach (var part in Tags(root, "place"))
            part.ReplaceWith(PutBack(part, problems));
        foreach (var shade in Tags(root, "dim"))
            shade.ReplaceWith(Dim());
        var answers = Tags(root, "write").Select(tag => Write(tag, problems)).ToList();
        Tags(root, "ring").Concat(Tags(root, "write")).ToList().ForEach(tag => tag.Remove());

        root.SetAttributeValue("viewBox", $"0 0 {CanvasWidth} {CanvasHeight}");
        if (root.Attribute("data-names") is null)
            root.SetAttributeValue("data-names", $"{name} {name}_cn {name}_jp");
        root.AddFirst(parts, new XElement(Svg + "include", new XAttribute("href", scene.Value)), LabelsOver(scene.Value, Vector2.Zero, Vector2.One));
        root.Add(Veil(rings), answers, rings.Select(Loop), rings.SelectMany(Tag));
        scene.Remove();
    }

    private static List<XElement> Tags(XElement root, string name) => [.. root.Elements().Where(tag => tag.Name.LocalName == name)];

    private IEnumerable<XElement> PutBack(XElement part, Problems problems)
    {
        var (width, height) = (Read(part, "width", problems), Read(part, "height", problems));
        var centre = new Vector2(Read(part, "x", problems), Read(part, "y", problems));
        var (left, top) = ((CanvasWidth / 2) + centre.X - (width / 2), (CanvasHeight / 2) - centre.Y - (height / 2));
        var picture = part.Attribute("picture")?.Value ?? "";
        var own = sizeOf(picture) ?? new Vector2(width, height);
        var scale = new Vector2(width, height) / own;
        yield return new XElement(Svg + "g", new XAttribute("transform", $"translate({N(left)} {N(top)}) scale({Scale(scale.X)} {Scale(scale.Y)})"),
            part.Attribute("opacity"), new XElement(Svg + "use", new XAttribute("href", "#" + PartId(picture))));
        foreach (var label in LabelsOver(picture, centre, scale))
            yield return label;
    }

    private static string PartId(string picture) => "hint-part-" + picture;

    /// <summary>The picture's labels, placed from the canvas's centre as the picture is, and scaled with it: a part drawn smaller than
    /// its panel draws it has its words smaller and nearer its centre too.</summary>
    private IEnumerable<XElement> LabelsOver(string picture, Vector2 centre, Vector2 scale) => labels.Over(picture).Select(label =>
    {
        label.SetAttributeValue("Position", SceneLabels.Format((PictureLabels.Vector(label, "Position") * scale) + centre));
        if (scale != Vector2.One)
            label.SetAttributeValue("Scale", SceneLabels.Format(PictureLabels.ScaleOf(label) * scale));
        return label;
    });

    /// <summary>The shade that a pop-up lays over the panel behind it, as the kit's dimmer does.</summary>
    private static XElement Dim() => new(Svg + "rect", new XAttribute("width", CanvasWidth), new XAttribute("height", CanvasHeight),
        new XAttribute("fill", "#080d12"), new XAttribute("fill-opacity", ".75"));

    /// <summary>The rest of the scene goes a shade darker, so the eye lands inside the rings.</summary>
    private static XElement Veil(IEnumerable<Ring> rings)
    {
        var holes = string.Concat(rings.Select(c => $"M{N(c.X - c.Rx)} {N(c.Y)}a{N(c.Rx)} {N(c.Ry)} 0 1 0 {N(c.Rx * 2)} 0a{N(c.Rx)} {N(c.Ry)} 0 1 0 {N(-c.Rx * 2)} 0z"));
        return new XElement(Svg + "path", new XAttribute("d", $"M0 0H{CanvasWidth}V{CanvasHeight}H0z{holes}"),
            new XAttribute("fill", "#080d12"), new XAttribute("fill-opacity", ".5"), new XAttribute("fill-rule", "evenodd"));
    }

    /// <summary>Drawn twice round and not quite closed, as a hand does it in a hurry.</summary>
    private static XElement Loop(Ring c)
    {
        string Arc(float grow, float fromDegrees, float toDegrees)
        {
            var (rx, ry) = (c.Rx + grow, c.Ry + grow);
            (float X, float Y) At(float degrees) => (c.X + (rx * MathF.Cos(degrees * MathF.PI / 180)), c.Y + (ry * MathF.Sin(degrees * MathF.PI / 180)));
            var (from, to) = (At(fromDegrees), At(toDegrees));
            return $"M{N(from.X)} {N(from.Y)}A{N(rx)} {N(ry)} 0 1 1 {N(to.X)} {N(to.Y)}";
        }

        var (first, second) = (Arc(6, 200, 160), Arc(11, 235, 205));
        XElement Stroke(string d, string colour, float width, float opacity, float shift) => new(Svg + "path", new XAttribute("d", d),
            new XAttribute("fill", "none"), new XAttribute("stroke", colour), new XAttribute("stroke-width", N(width)),
            new XAttribute("stroke-opacity", N(opacity)), new XAttribute("stroke-linecap", "round"), new XAttribute("transform", $"translate({N(shift)} {N(shift)})"));
        return new XElement(Svg + "g",
            Stroke(first, "#14080c", 9, 0.35f, 3), Stroke(first, Ink, 6, 1, 0), Stroke(second, "#e0664c", 3, 0.85f, 0));
    }

    /// <summary>A paper tag pinned beside the ring, with the answer on it.</summary>
    private static IEnumerable<XElement> Tag(Ring c)
    {
        if (c.Note is not { } text)
            yield break;
        var width = 36 + (text.Length * 22);
        var left = c.X + c.Rx + 40 + width < CanvasWidth ? c.X + c.Rx + 24 : c.X - c.Rx - 24 - width;
        var top = Math.Clamp(c.Y - 30, 12, CanvasHeight - 72);
        yield return new XElement(Svg + "rect", Box(left + 4, top + 6, width), new XAttribute("fill", "#14080c"), new XAttribute("fill-opacity", ".4"));
        yield return new XElement(Svg + "rect", Box(left, top, width), new XAttribute("fill", "#fbf3e2"), new XAttribute("stroke", Ink), new XAttribute("stroke-width", "3"));
        yield return Text(left + (width / 2), top + 42, 34, text);
    }

    private static XElement Write(XElement tag, Problems problems) =>
        Text((CanvasWidth / 2) + Read(tag, "x", problems), (CanvasHeight / 2) - Read(tag, "y", problems) + 16, 48, tag.Value);

    private static XElement Text(float x, float baseline, float size, string text) => new(Svg + "text",
        new XAttribute("x", N(x)), new XAttribute("y", N(baseline)), new XAttribute("text-anchor", "middle"), new XAttribute("font-family", "serif"),
        new XAttribute("font-size", N(size)), new XAttribute("font-weight", "bold"), new XAttribute("fill", Ink), text);

    private static XAttribute[] Box(float x, float y, float width) =>
        [new("x", N(x)), new("y", N(y)), new("width", N(width)), new("height", "60"), new("rx", "4")];

    private static float Read(XElement tag, string name, Problems problems)
    {
        if (float.TryParse(tag.Attribute(name)?.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            return value;
        problems.Add(Place.Of(tag), $"Give the {tag.Name.LocalName} its {name}, a number in canvas units.");
        return 0;
    }

    private static string N(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    private static string Scale(float value) => value.ToString("0.####", CultureInfo.InvariantCulture);

    /// <summary>In the picture's own units: from the top left, y down.</summary>
    private sealed record Ring(float X, float Y, float Rx, float Ry, string? Note)
    {
        public static Ring Read(XElement tag, Problems problems)
        {
            var r = HintPicture.Read(tag, "r", problems);
            var ry = tag.Attribute("ry") is null ? r : HintPicture.Read(tag, "ry", problems);
            return new((CanvasWidth / 2) + HintPicture.Read(tag, "x", problems), (CanvasHeight / 2) - HintPicture.Read(tag, "y", problems), r, ry, tag.Attribute("note")?.Value);
        }
    }
}
