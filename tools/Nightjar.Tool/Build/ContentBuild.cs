/*
 * Builds content in stages: sources are read, media and texts become assets in memory, duplicate
 * entries are refused, the packages are written, and templates are then inspected against them to
 * fill the manifest. The stages report into one shared Problems list, which Run checks between
 * them. RunIfStale puts a stamp in front of this, and only a build without problems renews it.
 */
using System.Text;
using System.Xml.Linq;
using Nightjar.Engine.Packages;
using Nightjar.Engine.Templates;
using Nightjar.Game.Core.Content;
using Nightjar.Tool.Running;
using Nightjar.Tool.Texts;

namespace Nightjar.Tool.Build;

/// <summary>Turns the sources into packages. It stops at the first stage that finds a problem.</summary>
public sealed class ContentBuild(ContentFolders folders, TextWriter progress)
{
    public Problems Problems { get; } = new();

    /// <summary>What each template set, for the check to look at.</summary>
    public List<TemplateReport> TemplateReports { get; } = [];

    /// <summary>
    /// With a current stamp nothing runs and the list comes back empty; a failed build saves no
    /// stamp, so the next call tries again.
    /// </summary>
    public static Problems RunIfStale(ContentFolders folders, TextWriter progress)
    {
        var build = new ContentBuild(folders, progress);
        if (!new BuildStamp(folders).IsCurrent)
            build.Run();
        return build.Problems;
    }

    /// <summary>
    /// The sources are returned even when a stage failed, so a caller must look at Problems before
    /// relying on the packages.
    /// </summary>
    public ContentSources Run()
    {
        var stamp = new BuildStamp(folders);
        var sources = new ContentSources(folders.Source, Problems);
        if (!Problems.IsEmpty)
            return sources;

        List<Asset> assets = [.. new MediaCompiler(folders.Cache, Problems, progress).Compile(sources), .. TextAssets(sources)];
        RefuseDuplicates(assets);
        if (!Problems.IsEmpty)
            return sources;

        // Templates are tried against the real packages, and only then do we know which packages they draw on.
        var packages = new PackageWriter(folders.Packages);
        packages.Write(assets);
        packages.WriteManifest(InspectTemplates(sources));
        // Save hashes the packages folder as it stands at that moment, so it has to follow both
        // writes above.
        if (Problems.IsEmpty)
            stamp.Save();
        return sources;
    }

    private static IEnumerable<Asset> TextAssets(ContentSources sources)
    {
        var tables = sources.Tables.Select(table => TextTables.Table(table.Name, table.Rows.Select(row => row.Record)));
        foreach (var (name, json) in TextTables.Create(sources.Texts.Values, sources.Paragraphs.Values).Concat(tables))
            yield return new Asset(nameof(AssetBundleNames.gamedatas), Package.EntryName<TextAsset>(name), Encoding.UTF8.GetBytes(json), new Place(sources.Folder));
        // JsonResources lists only files that have a package, which the null-forgiving mark relies
        // on.
        foreach (var file in sources.JsonResources)
            yield return new Asset(file.Package!, Package.EntryName<TextAsset>(file.Name), File.ReadAllBytes(file.Path), new Place(file.Path));
        foreach (var (file, root) in sources.Templates)
            yield return new Asset(file.Package!, Package.EntryName<Template>(file.Name), Encoding.UTF8.GetBytes(root.ToString(SaveOptions.DisableFormatting)), new Place(file.Path));
    }

    private void RefuseDuplicates(List<Asset> assets)
    {
        // Three assets with the same package and entry give two problems, each placed at the later
        // asset and naming the first. Media precede texts in the list, so a clash between them is
        // reported at the text.
        foreach (var alike in assets.GroupBy(asset => (asset.Package, asset.Entry)))
        {
            foreach (var extra in alike.Skip(1))
                Problems.Add(extra.Source, $"The package '{extra.Package}' already gets '{extra.Entry}' from {alike.First().Source}.");
        }
    }

    /// <returns>The picture packages that each package's templates name.</returns>
    private ILookup<string, string> InspectTemplates(ContentSources sources)
    {
        using var stage = new EmptyStage(folders);
        List<(string Package, string Needs)> needs = [];
        foreach (var (file, root) in sources.Templates)
        {
            var report = new Template(file.Name, root).Inspect(stage.Run.World);
            TemplateReports.Add(report);
            report.Faults.ForEach(fault => Problems.Add(Place.Of(fault.Where), fault.Message));
            // Two templates of one package may add the same pair twice, and the lookup keeps both.
            needs.AddRange(report.Packages.Select(package => (file.Package!, package)));
        }

        return needs.ToLookup(need => need.Package, need => need.Needs);
    }
}
