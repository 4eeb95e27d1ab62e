/*
 * Names the folders a build reads and writes, with the repository's own pair worked out once from
 * where the tool runs.
 */
using Nightjar.Game.Core.Content;

namespace Nightjar.Tool.Build;

/// <summary>Where content is built from and to.</summary>
public sealed record ContentFolders(string Source, string Output)
{
    public static string Repository { get; } = FindRepository();

    /// <summary>
    /// Must stay below Repository: static initialisers run in textual order, and Path.Combine would
    /// throw on a null.
    /// </summary>
    public static ContentFolders OfRepository { get; } = new(Path.Combine(Repository, "content"), Path.Combine(Repository, "artifacts", "content"));

    public string Packages => Path.Combine(Output, AssetBundleManager.m_LoadingAssetPath);

    public string Cache => Path.Combine(Output, "cache");

    /// <summary>
    /// Climbs from the program's own folder to the nearest one holding the solution file, or
    /// settles for the current directory.
    /// </summary>
    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Nightjar.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? Environment.CurrentDirectory;
    }
}
