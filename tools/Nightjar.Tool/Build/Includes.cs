using System.Xml.Linq;

namespace Nightjar.Tool.Build;

/// <summary>Finds the file that an include names, among all the sources of one kind.</summary>
internal sealed class Includes(IEnumerable<SourceFile> files, SourceKind kind, Problems problems)
{
    private readonly ILookup<string, SourceFile> byName = files.Where(file => file.Kind == kind).ToLookup(file => file.Name);

    /// <summary>The one file of the name, if there is exactly one; the include that names it will say if there is not.</summary>
    public SourceFile? Named(string name) => byName[name].ToList() is [var only] ? only : null;

    public SourceFile? Find(XElement include, string attribute)
    {
        var name = include.Attribute(attribute)?.Value ?? "";
        if (byName[name].ToList() is [var only])
            return only;
        problems.Add(Place.Of(include), $"{attribute}=\"{name}\" must name exactly one {kind.ToString().ToLowerInvariant()} file, but {byName[name].Count()} have that name.");
        return null;
    }
}
