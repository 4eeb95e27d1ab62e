using System.Xml.Linq;
using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Templates;

/// <summary>The tag that an element was made from, and the elements made along with it.</summary>
internal sealed record TemplateOrigin(XElement Tag, IReadOnlyDictionary<XElement, Element> Elements)
{
    /// <summary>Builds the tag again. References that lead out of it keep to the elements around the original.</summary>
    public Element Copy(World world) => new TemplateBuilder(world, Elements).BuildOrThrow(Tag);

    public CallList Bind(World world, string calls) => new TemplateBuilder(world, Elements).BindOrThrow(calls, Tag);
}
