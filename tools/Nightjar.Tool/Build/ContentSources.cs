/*
 * Reads every source file once and hands the parsed results to the build and its checks. The
 * constructor does all the reading, in an order where later readers use what earlier ones
 * produced, and reports trouble to the given Problems. Most file lists are filtered anew from the
 * found files at each use.
 */
using System.Xml.Linq;
using Nightjar.Tool.Pictures;
using Nightjar.Tool.Scripts;
using Nightjar.Tool.Tables;
using Nightjar.Tool.Templates;
using Nightjar.Tool.Texts;

namespace Nightjar.Tool.Build;

/// <summary>All the sources, read and with their includes filled in.</summary>
public sealed class ContentSources
{
    private readonly List<SourceFile> files;

    public ContentSources(string folder, Problems problems)
    {
        Folder = folder;
        files = SourceFile.FindAll(folder, problems);
        Texts = TextSource.ReadAll(Packaged(SourceKind.Texts), problems);
        Tables = GameTables.ReadAll(Packaged(SourceKind.Table), problems);

        // A template that expands to null is left out, so Templates can be shorter than the list
        // of template files.
        var templates = new TemplateExpander(new Includes(files, SourceKind.Template, problems), problems);
        foreach (var file in Packaged(SourceKind.Template))
        {
            if (templates.Expand(file) is { } root)
                Templates.Add((file, root));
        }

        var scenes = new Hints.SceneLabels(Templates.Select(template => template.Root));
        // Pictures need the texts and the scene labels from the templates, so both come first; the
        // same expander then serves the portraits.
        var pictures = new SvgExpander(new Includes(files, SourceKind.Picture, problems), Texts, scenes, problems);
        Pictures = [.. Packaged(SourceKind.Picture).SelectMany(pictures.Expand)];

        // OfType drops the nulls of portraits that could not be read.
        Portraits = [.. Packaged(SourceKind.Portrait).Select(file => Portrait.Read(file, pictures, problems)).OfType<Portrait>()];
        Pictures.AddRange(Portraits.SelectMany(portrait => portrait.Pictures()));
        // Portraits also yield pictures and templates, which join the plain ones here and are
        // packaged alike.
        Templates.AddRange(Portraits.Select(portrait => portrait.Template()));
        // Scripts come last because their reader is given the finished portraits.
        Paragraphs = new ScriptReader(Portraits, problems).ReadAll(Packaged(SourceKind.Script));
    }

    public string Folder { get; }

    public OrderedDictionary<string, TextEntry> Texts { get; }

    public List<GameTable> Tables { get; }

    public IEnumerable<TableRow> Rows => Tables.SelectMany(table => table.Rows);

    public List<(SourceFile File, XElement Root)> Templates { get; } = [];

    public List<PictureSource> Pictures { get; }

    public List<Portrait> Portraits { get; }

    public OrderedDictionary<string, Paragraph> Paragraphs { get; }

    public IEnumerable<ScriptLine> Lines => Paragraphs.Values.SelectMany(paragraph => paragraph.Lines);

    public IEnumerable<SourceFile> Sounds => Packaged(SourceKind.Sound);

    /// <summary>
    /// Unlike the other lists, this one also includes files without a package.
    /// </summary>
    public IEnumerable<SourceFile> OwedLists => files.Where(file => file.Kind == SourceKind.Owed);

    public IEnumerable<SourceFile> JsonResources => Packaged(SourceKind.Json);

    private IEnumerable<SourceFile> Packaged(SourceKind kind) => files.Where(file => file.Kind == kind && file.Package is not null);
}
