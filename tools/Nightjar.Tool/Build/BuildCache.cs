using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Nightjar.Engine.Platform;

namespace Nightjar.Tool.Build;

/// <summary>Keeps what is slow to make under a hash of what it was made from.</summary>
internal sealed class BuildCache(string folder)
{
    /// <summary>Raise this when the picture or sound compiler changes what it makes of the same source.</summary>
    private const int Recipe = 1;

    private readonly FolderStore store = new(folder);
    private readonly ConcurrentDictionary<string, Lazy<byte[]>> used = [];

    public bool Has(string source) => store.Exists(KeyOf(source));

    public byte[] GetOrMake(string source, Func<string, byte[]> make) => used.GetOrAdd(KeyOf(source), key => new Lazy<byte[]>(() =>
    {
        if (!store.Exists(key))
            store.Write(key, make(source));
        return store.ReadBytes(key);
    })).Value;

    public void DropUnused()
    {
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(folder).Where(file => !used.ContainsKey(Path.GetFileName(file))))
            File.Delete(file);
    }

    private static string KeyOf(string source) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Recipe}\n{source}")));
}
