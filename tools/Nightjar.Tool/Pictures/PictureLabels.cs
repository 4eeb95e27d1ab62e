using System.Globalization;
using System.Reflection;
using System.Xml.Linq;
using Nightjar.Engine.Rendering;
using Nightjar.Engine.Ui;
using Nightjar.Tool.Texts;

namespace Nightjar.Tool.Pictures;

/// <summary>
/// A picture may hold a label written as a template writes one, <c>&lt;Label Position Size …&gt;&lt;LanguageText m_LanguageKey/&gt;&lt;/Label&gt;</c>,
/// placed from the picture's centre with y up. The game's own label sets its words in each language, and they go into the picture as
/// outlines: they wrap, shrink, sit and colour exactly as on the screen, whatever fonts the picture's renderer would have picked.
/// </summary>
internal sealed class PictureLabels(IReadOnlyDictionary<string, TextEntry> texts)
{
    public const string TextBehaviour = "LanguageText";
    private const string KeyField = "m_LanguageKey";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    // Where an element stands is the template's to say; these are the ones a picture can follow.
    private static readonly HashSet<string> Placing = ["Name", "Active", "Position", "Size", "Rotation", "Scale"];

    // A label's position counts from the centre of the picture it is written in, wherever that picture is pasted.
    private const string Centre = "data-centre";

    public static bool Any(XElement root) => Labels(root).Count > 0;

    /// <summary>Notes on each label of a picture just read the centre that its position counts from.</summary>
    public static void Anchor(XElement root)
    {
        var centre = new Vector2(Number(root.Attribute("width")), Number(root.Attribute("height"))) / 2;
        foreach (var tag in Labels(root).Where(tag => tag.Attribute(Centre) is null))
            tag.SetAttributeValue(Centre, Invariant($"{centre.X} {centre.Y}"));
    }

    public void Check(XElement root, Problems problems)
    {
        foreach (var tag in Labels(root))
            Read(tag, ContentLanguage.English, problems);
    }

    /// <summary>Puts each label's words in the language in its place, as paths.</summary>
    public void Draw(XElement root, ContentLanguage language)
    {
        foreach (var tag in Labels(root))
        {
            var centre = Vector(tag, Centre);
            var (label, box) = Read(tag, language, problems: null);
            var (at, scale) = (Vector(tag, "Position"), ScaleOf(tag));
            var shapes = label.Outline(language.Language, box);
            // Scaled whole, as a scaled element is on the screen: it wraps and shrinks at its own size, then shrinks with its picture.
            tag.ReplaceWith(new XElement(Svg + "g",
                new XAttribute("transform", Invariant($"translate({centre.X + at.X} {centre.Y - at.Y}) rotate({-Number(tag.Attribute("Rotation"))}) scale({scale.X} {scale.Y}) translate({-box.X / 2} {-box.Y / 2})")),
                shapes.Select(shape => Path(shape.Shape, shape.Color))));
            shapes.ForEach(shape => shape.Shape.Dispose());
        }
    }

    private static List<XElement> Labels(XElement root) => [.. root.Descendants().Where(tag => tag.Name.LocalName == nameof(Label))];

    private (Label Label, Vector2 Box) Read(XElement tag, ContentLanguage language, Problems? problems)
    {
        var label = new Label();
        foreach (var attribute in tag.Attributes().Where(attribute => !Placing.Contains(attribute.Name.LocalName) && attribute.Name != Centre))
        {
            if (typeof(Label).GetProperty(attribute.Name.LocalName) is not { CanWrite: true } field || Parse(field, attribute.Value) is not { } value)
                problems?.Add(Place.Of(attribute), $"A label in a picture takes {string.Join(", ", Placing)} and the label's own fields; '{attribute.Name}' is not one, or not in its form.");
            else
                field.SetValue(label, value);
        }

        if (tag.Element(tag.Name.Namespace + TextBehaviour)?.Attribute(KeyField)?.Value is { } key)
        {
            if (texts.TryGetValue(key, out var text))
                label.Text = text.In(language);
            else
                problems?.Add(Place.Of(tag), $"There is no text '{key}'.");
        }

        var box = Vector(tag, "Size");
        if (box.X <= 0 || box.Y <= 0)
            problems?.Add(Place.Of(tag), "Give the label a Size, as in a template: its rectangle's width and height.");
        return (label, box);
    }

    private static object? Parse(PropertyInfo field, string text)
    {
        var type = field.PropertyType;
        if (type == typeof(Color))
            return Color.TryParse(text, out var color) ? color : null;
        if (type.IsEnum)
            return Enum.TryParse(type, text, out var named) ? named : null;
        if (type == typeof(float))
            return float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
        if (type == typeof(bool))
            return bool.TryParse(text, out var flag) ? flag : null;
        return type == typeof(string) ? text : null;
    }

    private static XElement Path(SkiaSharp.SKPath shape, Color color) => new(Svg + "path",
        new XAttribute("d", shape.ToSvgPathData()),
        new XAttribute("fill", Invariant($"#{Byte(color.R):x2}{Byte(color.G):x2}{Byte(color.B):x2}")),
        new XAttribute("fill-opacity", Invariant($"{color.A:0.###}")));

    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    /// <summary>A pair of numbers such as <c>Position="-408 -4"</c>; none is nought.</summary>
    public static Vector2 Vector(XElement tag, string name) =>
        tag.Attribute(name)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var x, var y]
            ? new Vector2(Number(x), Number(y))
            : Vector2.Zero;

    /// <summary>A template's <c>Scale</c>: one number for both ways, or two; none is one.</summary>
    public static Vector2 ScaleOf(XElement tag) =>
        tag.Attribute("Scale")?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [var both] => new Vector2(Number(both)),
            [var x, var y] => new Vector2(Number(x), Number(y)),
            _ => Vector2.One,
        };

    private static float Number(XAttribute? attribute) => Number(attribute?.Value);

    private static float Number(string? text) => float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
