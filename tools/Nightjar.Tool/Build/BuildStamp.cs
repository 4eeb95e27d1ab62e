using System.Security.Cryptography;
using System.Text;
using Nightjar.Engine.Scene;
using Nightjar.Game.Core.App;

namespace Nightjar.Tool.Build;

/// <summary>Remembers the sources, the code and the packages of the last good build, so that an unchanged one is skipped whole.</summary>
internal sealed class BuildStamp(ContentFolders folders)
{
    // Taken before the build, so that a file saved while it runs still counts as changed.
    private readonly string inputs =
        string.Concat(new[] { typeof(World), typeof(NightjarGame), typeof(BuildStamp) }.Select(type => type.Module.ModuleVersionId)) + Describe(folders.Source);

    public bool IsCurrent => File.Exists(StampFile) && File.ReadAllText(StampFile) == Fingerprint();

    private string StampFile => Path.Combine(folders.Output, "stamp");

    public void Save() => File.WriteAllText(StampFile, Fingerprint());

    private static string Describe(string folder) => Directory.Exists(folder)
        ? string.Concat(new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories)
            .Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}\n")
            .Order(StringComparer.Ordinal))
        : "";

    private string Fingerprint() => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(inputs + Describe(folders.Packages))));
}
