using System.Reflection;
using System.Xml.Linq;
using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Templates;

/// <summary>What building a template came across, each with its place in the XML.</summary>
public sealed class TemplateReport
{
    public List<(XObject Where, string Message)> Faults { get; } = [];

    /// <summary>Each with the tag that made it, and the tag of its element.</summary>
    public List<(Behaviour Behaviour, XElement Tag, XElement Owner)> Behaviours { get; } = [];

    public List<(XAttribute Where, PropertyInfo Field, object? Value)> Values { get; } = [];

    /// <summary>The packages that its pictures come from.</summary>
    public HashSet<string> Packages { get; } = [];
}
