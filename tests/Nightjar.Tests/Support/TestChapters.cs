/*
 * Builds one set of content for all tests that ask for Folders. On the first read, Build mixes the
 * repository's real sources with the test areas under artifacts/test-chapters, adds stub
 * paragraphs, copies the real cache and runs the content build. The stubs must come after both
 * copies, since they fill in only what no copied script has. The Lazy keeps the result, or the
 * exception if the build reports a problem, so a failed build fails each later reader in the same
 * way.
 */
using Nightjar.Tool.Build;

namespace Nightjar.Tests.Support;

/// <summary>The real content, with each area under TestChapters in place of the real one of its name, put through the real content build once.</summary>
public static class TestChapters
{
    /// <summary>Paragraphs whose words do not matter. Each that no script has gets one line.</summary>
    private const string AnyWords =
        "First Second S5001 S5002 S5003 S5004 SS2032 S8014 S6000 S6001 S6002 S6050 S60501 S60502 S6099 S6100 S6120 S6135 S6145 S6156 "
        + "S6157 S6130 S6134 S6131 S6132 S6161 S6162 S6163 S6177 S6178 S8001 S8002 S9001 S9002 S9026 "
        + "S10001 S10002 S10003 S10004 S10005 S10006 S10007 S10041 SA10024 "
        + "S6062 S6063 S6064 S6069 S6070 S6071 S6072 SA1065 SA1066 SA1067 S6067 S6108 S6109 S6110 S6111 SS2014";

    private static readonly Lazy<ContentFolders> Built = new(Build);

    public static ContentFolders Folders => Built.Value;

    private static ContentFolders Build()
    {
        var real = ContentFolders.OfRepository;
        var areas = Path.Combine(ContentFolders.Repository, "tests", "Nightjar.Tests", nameof(TestChapters));
        var output = Path.Combine(ContentFolders.Repository, "artifacts", "test-chapters");
        var folders = new ContentFolders(Path.Combine(output, "source"), output);
        // File.Copy throws on a file that is already there, so sources from an earlier run must go
        // first.
        if (Directory.Exists(folders.Source))
            Directory.Delete(folders.Source, recursive: true);

        // A replaced area leaves its people and its kit behind, because other areas use them.
        Copy(real.Source, folders.Source, steps => steps is [_, "portraits" or "kit", ..] || !Directory.Exists(Path.Combine(areas, steps[0])));
        Copy(areas, folders.Source, _ => true);
        WriteMissingParagraphs(folders.Source);
        // The cache is not cleared above, so only files it lacks are copied; copying one again
        // would throw.
        Copy(real.Cache, folders.Cache, steps => !File.Exists(Path.Combine(folders.Cache, steps[0])));

        Assert.Empty(ContentBuild.RunIfStale(folders, TextWriter.Null).All);
        return folders;
    }

    /// <summary>
    /// isWanted gets the path below from, split into steps: "office/kit/Key.xml" becomes office,
    /// kit, Key.xml.
    /// </summary>
    private static void Copy(string from, string to, Func<string[], bool> isWanted)
    {
        var names = Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(from, file));
        foreach (var name in names.Where(name => isWanted(name.Split(Path.DirectorySeparatorChar))))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(to, name))!);
            File.Copy(Path.Combine(from, name), Path.Combine(to, name));
        }
    }

    private static void WriteMissingParagraphs(string source)
    {
        // Takes the second word of each heading: "== S6099 roles=Role1" gives S6099.
        var written = Directory.EnumerateFiles(source, "*.script", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)
            .Select(line => line.Split(' ') is ["==", var id, ..] ? id : "");
        var script = Path.Combine(Directory.CreateDirectory(Path.Combine(source, "generated", "script")).FullName, "lines.script");
        // S8001, if no script has it, becomes a paragraph without a speaker, with its own id as
        // the text in all three languages.
        File.WriteAllText(script, string.Concat(AnyWords.Split(' ').Except(written).Select(id => $"== {id}\n-\n  {id}\n  {id}\n  {id}\n")));
    }
}
