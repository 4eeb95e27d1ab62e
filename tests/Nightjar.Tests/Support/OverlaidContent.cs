/*
 * Passes reads through to the real content, except for names ending in /gamedatas. For those it
 * builds a zip archive in memory from the fixtures' tables, with the real LanguageText.json in
 * place of theirs, so texts match the game's own. Writing and deleting throw.
 */
using System.IO.Compression;
using Nightjar.Engine.Platform;

namespace Nightjar.Tests.Support;

/// <summary>The real content with the game tables of the fixtures, which hold a few rows to play with.</summary>
public sealed class OverlaidContent(IFileStore real) : IFileStore
{
    private readonly FolderStore fixtures = new(FixtureContent.Folders.Output);

    public string PathOf(string name) => real.PathOf(name);

    public bool Exists(string name) => real.Exists(name);

    public Stream OpenRead(string name)
    {
        if (!name.EndsWith("/gamedatas", StringComparison.Ordinal))
            return real.OpenRead(name);

        var merged = new MemoryStream();
        merged.Write(fixtures.ReadBytes(name));
        // Update mode writes its changes back on disposal, so this block must end before merged is
        // returned; leaveOpen keeps the stream usable afterwards.
        using (var tables = new ZipArchive(merged, ZipArchiveMode.Update, leaveOpen: true))
        using (var texts = new ZipArchive(real.OpenRead(name)))
        {
            const string Entry = "LanguageText.json";
            tables.GetEntry(Entry)!.Delete();
            using var from = texts.GetEntry(Entry)!.Open();
            using var to = tables.CreateEntry(Entry).Open();
            from.CopyTo(to);
        }

        return merged;
    }

    public void Write(string name, ReadOnlySpan<byte> bytes) => throw new NotSupportedException();

    public void Delete(string name) => throw new NotSupportedException();
}
