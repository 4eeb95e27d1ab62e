/*
 * Packs the assets into one zip for each package name, clears other files out of the folder, and
 * writes a manifest of which package depends on which. Write must run before WriteManifest,
 * because it adds the assets' package names to the shared set that the manifest is built from.
 * Both hand their entries to WriteZip, which builds the zip in memory and compares it with the
 * stored one.
 */
using System.IO.Compression;
using System.Text;
using Nightjar.Engine.Packages;
using Nightjar.Engine.Platform;
using Nightjar.Game.Core.Content;

namespace Nightjar.Tool.Build;

/// <summary>Writes the zip files. The same assets give the same bytes, and a package that has not changed is left alone.</summary>
internal sealed class PackageWriter(string folder)
{
    /// <summary>
    /// Without a fixed time each entry would carry the time of the build, and the comparison in
    /// WriteZip would find a change every time.
    /// </summary>
    private static readonly DateTimeOffset EntryTime = new(1996, 10, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly FolderStore store = new(folder);
    /// <summary>
    /// Starting from the enum gives a bundle without assets its own, empty zip.
    /// </summary>
    private readonly SortedSet<string> names = [.. Enum.GetNames<AssetBundleNames>()];

    public void Write(List<Asset> assets)
    {
        names.UnionWith(assets.Select(asset => asset.Package));
        foreach (var name in names)
            WriteZip(name, assets.Where(asset => asset.Package == name).Select(asset => (asset.Entry, asset.Bytes)));
        // The manifest is spared here so that WriteManifest can still compare against the stored
        // one.
        foreach (var file in Directory.GetFiles(folder).Select(Path.GetFileName).Except([.. names, AssetBundleManager.PlatformName]))
            store.Delete(file!);
    }

    public void WriteManifest(ILookup<string, string> picturePackages)
    {
        var manifest = new PackageManifest([]);
        foreach (var name in names)
        {
            // A chapter's code also fetches pictures by name, so its own are needed even if no template shows one.
            var ownPictures = name.Replace(nameof(AssetBundleNames.prefabs), "");
            // If the name has no such suffix, ownPictures equals name and the first test rules it
            // out, so only picturePackages adds anything.
            manifest.Dependencies[name] = [.. names.Where(other => other != name && (other == ownPictures || picturePackages[name].Contains(other)))];
        }

        WriteZip(AssetBundleManager.PlatformName, [(Package.EntryName<TextAsset>(AssetBundleManager.ManifestAssetName), Encoding.UTF8.GetBytes(manifest.ToJson()))]);
    }

    private void WriteZip(string name, IEnumerable<(string Entry, byte[] Bytes)> entries)
    {
        using var zip = new MemoryStream();
        // The archive writes its central directory when it is disposed, so this block must close
        // before the bytes are read; leaveOpen keeps the memory stream usable after that.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (entryName, bytes) in entries)
            {
                var isText = Path.GetExtension(entryName) is ".json" or ".xml";
                var entry = archive.CreateEntry(entryName, isText ? CompressionLevel.Optimal : CompressionLevel.NoCompression);
                entry.LastWriteTime = EntryTime;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        // The buffer is usually longer than what was written, so it is cut to the stream's length.
        var package = zip.GetBuffer().AsSpan(0, (int)zip.Length);
        if (!store.Exists(name) || !package.SequenceEqual(store.ReadBytes(name)))
            store.Write(name, package);
    }
}
