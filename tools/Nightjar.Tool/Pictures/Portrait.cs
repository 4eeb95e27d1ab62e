/*
 * Splits one expanded SVG, whose groups carry the ids 'face', 'face' plus a number, and 'blink',
 * into separate pictures and an element tree that shows them. Read is the way in: it refuses a
 * drawing without the needed marks, and the constructor then notes the number of each further
 * face. Pictures and Template both work from those numbers and must agree on names, since the tree
 * points at sprites by the names the pictures are given. The svg field stays as it was read,
 * because each picture is cut from a fresh copy.
 */
using System.Globalization;
using System.Xml.Linq;
using Nightjar.Game.Core.Content;
using Nightjar.Game.Story;
using Nightjar.Tool.Build;

namespace Nightjar.Tool.Pictures;

/// <summary>A character's one drawing, from which the build cuts a picture for each face, the blink, the head, and a template of them.</summary>
public sealed class Portrait
{
    private const string Blink = "blink";
    private const string NameAttribute = "data-name";
    private const int HeadSize = 180;

    private readonly XElement svg;
    private readonly string headBox;

    private Portrait(SourceFile file, XElement svg, string name, string headBox)
    {
        (File, this.svg, Name, this.headBox) = (file, svg, name, headBox);
        // A face without a data-name goes by its id, so 'face3' is then what scripts call it. When
        // two faces share a name, the later one's number is kept.
        foreach (var face in FaceGroups(svg).Where(face => NumberOf(face) != RoleFace.AtRest))
            Faces[face.Attribute(NameAttribute)?.Value ?? IdOf(face)] = NumberOf(face);
    }

    public SourceFile File { get; }

    public string RoleId => File.Name;

    /// <summary>What scripts call the character.</summary>
    public string Name { get; }

    /// <summary>The number of each face but the one at rest, by what scripts call it.</summary>
    public Dictionary<string, int> Faces { get; } = [];

    internal static Portrait? Read(SourceFile file, SvgExpander expander, Problems problems)
    {
        if (expander.Read(file) is not { } svg)
            return null;
        var ids = svg.Descendants().Select(IdOf).ToList();
        // The head must be exactly three parts with single spaces between them: "100 50 200"
        // becomes the viewBox "100 50 200 200". Whether they are numbers is not checked until
        // HeadTag parses them.
        if (ids.Contains(RoleFace.FacePrefix) && ids.Contains(Blink)
            && svg.Attribute(NameAttribute) is { } name && svg.Attribute("data-head")?.Value.Split(' ') is [var x, var y, var size])
        {
            return new Portrait(file, svg, name.Value, $"{x} {y} {size} {size}");
        }

        problems.Add(Place.Of(svg), "A portrait needs data-name, data-head=\"x y size\", and groups with the ids 'face' and 'blink'.");
        return null;
    }

    internal static string HeadOf(string roleId) => roleId + "Head";

    internal IEnumerable<PictureSource> Pictures()
    {
        yield return Picture(RoleId, WithFace(RoleFace.AtRest));
        foreach (var number in Faces.Values)
            yield return Picture(PartName(RoleFace.FacePrefix + number), WithFace(number));

        var head = WithFace(RoleFace.AtRest);
        // The viewBox crops the drawing to the head's square, and the fixed width and height then
        // scale that square to one size, however large the head was drawn.
        head.SetAttributeValue("viewBox", headBox);
        head.SetAttributeValue("width", HeadSize);
        head.SetAttributeValue("height", HeadSize);
        yield return Picture(HeadOf(RoleId), head);

        var lids = new XElement(svg);
        var blink = lids.Descendants().First(tag => IdOf(tag) == Blink);
        // Strips the siblings at each level from the blink up to the root, leaving only the chain
        // of groups that holds it. The ancestors stay for their transforms, the defs for gradients
        // and shapes the lids may refer to.
        blink.AncestorsAndSelf().SelectMany(tag => tag.ElementsBeforeSelf().Concat(tag.ElementsAfterSelf())).Where(tag => tag.Name.LocalName != "defs").Remove();
        yield return Picture(PartName(RoleFace.BlinkName), lids);
    }

    internal (SourceFile File, XElement Root) Template()
    {
        var root = PictureTag(RoleId, RoleId, new XElement(nameof(RoleFace)));
        root.Add(Faces.Values.Select(number => RoleFace.FacePrefix + number).Select(face => PictureTag(face, PartName(face), new XAttribute("Active", false))));
        root.Add(PictureTag(RoleFace.BlinkName, PartName(RoleFace.BlinkName), new XAttribute("Color", "#ffffff00")));
        root.Add(HeadTag());
        root.AddAnnotation(new Place(File.Path));
        return (File with { Package = nameof(AssetBundleNames.prefabs) }, root);
    }

    /// <summary>The head's square as an empty element, placed from the drawing's centre with y up, so the game can frame the head itself.</summary>
    private XElement HeadTag()
    {
        // SVG measures from the top left with y down, so this moves the origin to the middle and
        // flips y. In a 400 by 600 drawing, the head "100 50 200" has its middle at 200, 150 and
        // gets Position "0 150" and Size "200". The drawing's coordinates must start at 0 0, in
        // the same units as its width and height.
        var (box, width, height) = (headBox.Split(' ').Select(Number).ToArray(), Number(svg.Attribute("width")?.Value), Number(svg.Attribute("height")?.Value));
        var (x, y) = (box[0] + box[2] / 2 - width / 2, height / 2 - (box[1] + box[2] / 2));
        return new XElement("Element", new XAttribute("Name", RoleFace.HeadName),
            new XAttribute("Position", string.Create(CultureInfo.InvariantCulture, $"{x:0.##} {y:0.##}")),
            new XAttribute("Size", box[2].ToString("0.##", CultureInfo.InvariantCulture)));
    }

    private static float Number(string? text) => float.Parse(text ?? "0", CultureInfo.InvariantCulture);

    private static string IdOf(XElement tag) => tag.Attribute("id")?.Value ?? "";

    /// <returns>0 for a tag that is no face.</returns>
    private static int NumberOf(XElement tag) => IdOf(tag).Split(RoleFace.FacePrefix, 2) switch
    {
        ["", ""] => RoleFace.AtRest,
        ["", var digits] when int.TryParse(digits, out var number) => number,
        _ => 0,
    };

    /// <summary>
    /// An id counts only when it is the prefix alone or the prefix and a whole number: 'surface'
    /// and 'face-left' both give 0 and are passed over.
    /// </summary>
    private static IEnumerable<XElement> FaceGroups(XElement svg) => svg.Descendants().Where(tag => NumberOf(tag) > 0);

    private XElement PictureTag(string name, string sprite, XObject extra) =>
        new("Picture", new XAttribute("Name", name), new XAttribute("Sprite", $"{File.Package}/{sprite}"), extra);

    private string PartName(string part) => $"{RoleId}_{part}";

    private PictureSource Picture(string name, XElement drawing) => new(File, name, drawing.ToString(SaveOptions.DisableFormatting));

    /// <summary>The others are moved into a defs rather than removed, so that one face can reuse another's eyes or mouth.</summary>
    private XElement WithFace(int number)
    {
        var drawing = new XElement(svg);
        // The list is taken before the loop because replacing tags would disturb a walk still
        // under way. The blink is hidden in every face, and the defs takes the tag's own
        // namespace, or a renderer would not know it as SVG's.
        foreach (var hidden in drawing.Descendants().Where(tag => IdOf(tag) == Blink || (NumberOf(tag) is > 0 and var other && other != number)).ToList())
            hidden.ReplaceWith(new XElement(hidden.Name.Namespace + "defs", hidden));
        return drawing;
    }
}
