using System.Globalization;
using System.Xml.Linq;
using Nightjar.Engine.Templates;
using Nightjar.Tool.Pictures;

namespace Nightjar.Tool.Hints;

/// <summary>
/// The words that the panels lay over their pictures: signs, names on doors, notes. A picture's words are the labels that read a text
/// and are drawn with it, inside its element or after it among its siblings. A hint takes them from here, so that they cannot drift
/// from what the player saw.
/// </summary>
internal sealed class SceneLabels
{
    private readonly ILookup<string, (XElement Label, Vector2 Origin)> byPicture;

    /// <param name="templates">Whole templates, their includes already in place.</param>
    public SceneLabels(IEnumerable<XElement> templates) =>
        byPicture = templates.SelectMany(root => root.DescendantsAndSelf())
            .Where(HasPicture)
            .SelectMany(picture => LabelsOver(picture).Select(label => (Name: picture.Attribute("Sprite")!.Value.Split('/')[^1], label)))
            .ToLookup(found => found.Name, found => found.label);

    /// <summary>Fresh copies of the labels over a picture, each placed from the picture's centre as a template places it, y up.</summary>
    public IEnumerable<XElement> Over(string picture) =>
        byPicture[picture].Select(found => Copy(found.Label, found.Origin)).DistinctBy(label => label.ToString(SaveOptions.DisableFormatting));

    /// <summary>
    /// Each label with the point its position is counted from, in the picture's parent. The labels among a panel's children are over its
    /// backdrop, the first of them with a picture, and not over a glow or a figure that happens to come before them.
    /// </summary>
    private static IEnumerable<(XElement, Vector2)> LabelsOver(XElement picture)
    {
        var inside = picture.Elements().Where(IsWords).Select(label => (label, Vector2.Zero));
        var after = picture.ElementsBeforeSelf().Any(HasPicture) ? [] : picture.ElementsAfterSelf().Where(IsWords).Select(label => (label, Position(picture)));
        return inside.Concat(after);
    }

    private static bool HasPicture(XElement tag) => tag.Attribute("Sprite") is not null;

    private static bool IsWords(XElement tag) =>
        tag.Name == nameof(Engine.Ui.Label) && tag.ElementName() is not null && tag.Attribute("Active")?.Value != "false"
        && tag.Elements(PictureLabels.TextBehaviour).Any();

    private static XElement Copy(XElement label, Vector2 origin)
    {
        var copy = new XElement(label);
        copy.SetAttributeValue("Position", Format(Position(label) - origin));
        copy.AddAnnotation(Place.Of(label));
        return copy;
    }

    private static Vector2 Position(XElement tag) => PictureLabels.Vector(tag, "Position");

    public static string Format(Vector2 position) => string.Create(CultureInfo.InvariantCulture, $"{position.X} {position.Y}");
}
