using Nightjar.Engine.Platform;

namespace Nightjar.Tool.Walk;

/// <summary>
/// The private folder of a walk: every file is mirrored in memory, so that the walk can tell when a frame changed the saves
/// and keep them as they stood. Writes also reach the folder underneath, when there is one.
/// </summary>
public sealed class WatchedSaves : IFileStore
{
    private readonly SortedDictionary<string, byte[]> files;
    private readonly FolderStore? folder;

    /// <summary>Saves that live only as long as the walk.</summary>
    public WatchedSaves(IReadOnlyDictionary<string, byte[]>? start = null) => files = new(start?.ToDictionary() ?? [], StringComparer.Ordinal);

    /// <summary>A folder on disk, read as it is found and written as the game goes.</summary>
    public WatchedSaves(string path)
        : this(Directory.Exists(path)
            ? Directory.GetFiles(path).Where(file => !file.EndsWith(".tmp", StringComparison.Ordinal)).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes)
            : null) =>
        folder = new FolderStore(path);

    /// <summary>Whether a write or a deletion came since the last call.</summary>
    public bool TakeChange()
    {
        var changed = Changed;
        Changed = false;
        return changed;
    }

    public IReadOnlyDictionary<string, byte[]> Snapshot() => files.ToDictionary(file => file.Key, file => file.Value.ToArray());

    public string PathOf(string name) => folder?.PathOf(name) ?? name;

    public bool Exists(string name) => files.ContainsKey(name);

    public Stream OpenRead(string name) => new MemoryStream(files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name), writable: false);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (files.TryGetValue(name, out var old) && bytes.SequenceEqual(old))
            return;
        files[name] = bytes.ToArray();
        folder?.Write(name, bytes);
        Changed = true;
    }

    public void Delete(string name)
    {
        Changed |= files.Remove(name);
        folder?.Delete(name);
    }

    private bool Changed { get; set; }
}
