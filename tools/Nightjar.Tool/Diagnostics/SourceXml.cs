using System.Xml;
using System.Xml.Linq;

namespace Nightjar.Tool.Diagnostics;

/// <summary>Loads XML so that every tag and attribute remembers its <see cref="Place"/>, even after it is moved to another tree.</summary>
internal static class SourceXml
{
    public static XElement? Load(string file, Problems problems)
    {
        try
        {
            var root = XElement.Load(file, LoadOptions.SetLineInfo);
            foreach (var xml in root.DescendantsAndSelf().SelectMany(tag => tag.Attributes().Append<XObject>(tag)))
                xml.AddAnnotation(Place.Of(file, xml));
            root.DescendantNodes().OfType<XComment>().Remove();
            return root;
        }
        catch (XmlException exception)
        {
            problems.Add(new Place(file, exception.LineNumber), exception.Message);
            return null;
        }
    }

    /// <summary>Takes a tag from its parent. Adding it elsewhere while it has one would copy it, and lose its place.</summary>
    public static XElement Detach(this XElement tag)
    {
        tag.Remove();
        return tag;
    }
}
