using System.Xml;
using System.Xml.Linq;
using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Templates;

/// <summary>A tree of elements and their behaviours, as data. The format is described in <c>content/README.md</c>.</summary>
public sealed class Template(string name, XElement root)
{
    public string Name { get; } = name;

    public static Template Parse(string name, string xml)
    {
        try
        {
            return new Template(name, XElement.Parse(xml));
        }
        catch (XmlException exception)
        {
            throw new InvalidDataException($"The template '{name}' is damaged.", exception);
        }
    }

    /// <summary>Makes a copy under the parent. With no parent it stays dormant until it is given one.</summary>
    /// <exception cref="InvalidDataException">The template does not match the code or the packages.</exception>
    public Element Instantiate(World world, Node? parent)
    {
        var element = new TemplateBuilder(world).BuildOrThrow(root);
        element.SetParent(parent);
        return element;
    }

    /// <summary>Makes a dormant copy without telling its behaviours, to find out what is wrong with the template.</summary>
    public TemplateReport Inspect(World world)
    {
        var builder = new TemplateBuilder(world);
        builder.Build(root);
        return builder.Report;
    }
}
