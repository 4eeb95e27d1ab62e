using System.Xml;
using System.Xml.Linq;

namespace Nightjar.Tool.Diagnostics;

/// <summary>A line of a source file.</summary>
public sealed record Place(string File, long Line = 1)
{
    /// <summary>Where a piece of XML loaded by <see cref="SourceXml"/> was written.</summary>
    public static Place Of(XObject xml) => xml.Annotation<Place>() ?? Of(xml.Parent!);

    public static Place Of(string file, IXmlLineInfo info) => new(file, info.LineNumber);

    public override string ToString() => $"{Path.GetRelativePath(".", File)}:{Line}";
}
