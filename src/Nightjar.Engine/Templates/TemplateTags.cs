using System.Xml.Linq;

namespace Nightjar.Engine.Templates;

/// <summary>The shape of template XML: a tag with a Name is an element, and a tag without one belongs to the element around it.</summary>
public static class TemplateTags
{
    /// <summary>The tag of an element that has no first behaviour.</summary>
    public const string Plain = "Element";

    public static string? ElementName(this XElement tag) => tag.Attribute("Name")?.Value;

    public static IEnumerable<XElement> ChildElements(this XElement tag) => tag.Elements().Where(child => child.ElementName() is not null);

    /// <summary>The element down a path of child names, or null.</summary>
    public static XElement? Follow(this XElement tag, IEnumerable<string> names) =>
        names.Aggregate((XElement?)tag, (at, name) => at?.ChildElements().FirstOrDefault(child => child.ElementName() == name));

    /// <summary>
    /// Resolves a reference to the nearest element that it fits: below the element that makes it if there is one, otherwise
    /// below its parent, and so on outwards. An included template therefore finds its own parts, however often it is included.
    /// </summary>
    internal static XElement Resolve(this XElement from, string path)
    {
        if (path == ".")
            return from;

        var names = path.Split('/');
        foreach (var scope in from.AncestorsAndSelf())
        {
            for (List<XElement> level = [scope]; level.Count > 0; level = [.. level.SelectMany(ChildElements)])
            {
                var matches = level.Where(tag => tag.ElementName() == names[0]).Select(tag => tag.Follow(names.Skip(1))).OfType<XElement>().ToList();
                if (matches.Count > 1)
                    throw new TemplateException($"'{path}' fits {matches.Count} elements; put a parent's name before it, as in Parent/{path}.");
                if (matches is [var match])
                    return match;
            }
        }

        throw new TemplateException($"This template has no element '{path}'.");
    }
}
