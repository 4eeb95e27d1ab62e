using Nightjar.Game.Core.Content;
using Nightjar.Game.Story;

namespace Nightjar.Tool.Build;

public enum SourceKind
{
    Picture,
    Template,
    Sound,
    Texts,
    Table,
    Json,
    Script,
    Portrait,
    Owed,
}

/// <summary>A file that the build reads. Its folder decides its package; a file in a "kit" has none and is only included.</summary>
public sealed record SourceFile(string Path, SourceKind Kind, string? Package)
{
    /// <summary>The name of the asset: the file's own, with its folder in front only for a resource.</summary>
    public string Name =>
        (Package == AppResources.Archive ? Directory.GetParent(Path)!.Name + "/" : "") + System.IO.Path.GetFileNameWithoutExtension(Path);

    /// <summary>Finds the sources in <c>area/folder/any/depth</c>, in a fixed order.</summary>
    public static List<SourceFile> FindAll(string root, Problems problems)
    {
        List<SourceFile> sources = [];
        foreach (var path in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var steps = System.IO.Path.GetRelativePath(root, path).Split(System.IO.Path.DirectorySeparatorChar);
            if (steps is [var area, var folder, .., _] && Classify(path, area, folder) is { } source)
                sources.Add(source);
            else if (steps is [var chapter, "owed.txt"] && ChapterOf(chapter) is not null)
                sources.Add(new SourceFile(path, SourceKind.Owed, null));
            else if (!path.EndsWith(".md", StringComparison.Ordinal) && !steps[^1].StartsWith('.'))
                problems.Add(new Place(path), "The build has no use for this file here; content/README.md says what goes where.");
        }

        return sources;
    }

    /// <summary>The chapter that an area of the content holds, if it holds one.</summary>
    public static MissionName? ChapterOf(string area) =>
        area.StartsWith("chapter", StringComparison.Ordinal) && int.TryParse(area["chapter".Length..], out var number) ? (MissionName)(number - 1) : null;

    /// <summary>Its lines, without the blank ones and the comments.</summary>
    public IEnumerable<(string Text, Place Place)> Lines() =>
        File.ReadLines(Path).Select((text, index) => (text, new Place(Path, index + 1))).Where(line => line.text.Trim() is not ("" or ['#', ..]));

    private static SourceFile? Classify(string path, string area, string folder)
    {
        var chapter = ChapterOf(area)?.ToString().ToLowerInvariant();
        return (folder, System.IO.Path.GetExtension(path)) switch
        {
            ("pictures", ".svg") => new(path, SourceKind.Picture, chapter ?? nameof(AssetBundleNames.commtex)),
            ("templates", ".xml") => new(path, SourceKind.Template, chapter + nameof(AssetBundleNames.prefabs)),
            ("app", ".xml") => new(path, SourceKind.Template, nameof(AssetBundleNames.others)),
            ("sounds", ".score") => new(path, SourceKind.Sound, nameof(AssetBundleNames.sounds)),
            ("texts", ".yaml") => new(path, SourceKind.Texts, nameof(AssetBundleNames.gamedatas)),
            ("tables", ".yaml") => new(path, SourceKind.Table, nameof(AssetBundleNames.gamedatas)),
            ("script", ".script") => new(path, SourceKind.Script, nameof(AssetBundleNames.gamedatas)),
            ("portraits", ".svg") => new(path, SourceKind.Portrait, nameof(AssetBundleNames.commtex)),
            ("resources", ".xml") => new(path, SourceKind.Template, AppResources.Archive),
            ("resources", ".json") => new(path, SourceKind.Json, AppResources.Archive),
            ("kit", ".svg") => new(path, SourceKind.Picture, null),
            ("kit", ".xml") => new(path, SourceKind.Template, null),
            _ => null,
        };
    }
}
