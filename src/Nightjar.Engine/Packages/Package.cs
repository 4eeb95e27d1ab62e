using System.IO.Compression;
using System.IO.Hashing;
using System.Text;
using Nightjar.Engine.Audio;
using Nightjar.Engine.Rendering;
using Nightjar.Engine.Templates;

namespace Nightjar.Engine.Packages;

/// <summary>An open zip of assets, each entry named by its asset and the extension of its kind. Safe to load from on any thread.</summary>
public sealed class Package(Stream zip) : IDisposable
{
    private static readonly Dictionary<Type, (string Extension, Func<string, byte[], object> Read)> Kinds = new()
    {
        [typeof(Sprite)] = (".webp", (name, bytes) => new Sprite(name, bytes)),
        [typeof(Sound)] = (".opus", (name, bytes) => new Sound(name, bytes)),
        [typeof(Template)] = (".xml", (name, bytes) => Template.Parse(name, Encoding.UTF8.GetString(bytes))),
        [typeof(TextAsset)] = (".json", (name, bytes) => new TextAsset(name, Encoding.UTF8.GetString(bytes))),
    };

    private readonly ZipArchive archive = new(zip);
    private readonly Dictionary<string, object> loaded = [];
    private readonly Lock gate = new();
    private bool isClosed;

    public static string EntryName<T>(string asset) => asset + Kinds[typeof(T)].Extension;

    /// <summary>The asset of that name and kind, the same object every time; null when the package has none.</summary>
    /// <exception cref="InvalidDataException">The asset is damaged.</exception>
    public T? Load<T>(string name) where T : class
    {
        var entryName = EntryName<T>(name);
        lock (gate)
        {
            if (loaded.TryGetValue(entryName, out var asset))
                return (T)asset;
            if (isClosed || archive.GetEntry(entryName) is not { } entry)
                return null;

            using var bytes = new MemoryStream();
            using (var stream = entry.Open())
                stream.CopyTo(bytes);
            return (T)(loaded[entryName] = Kinds[typeof(T)].Read(name, bytes.ToArray()));
        }
    }

    /// <summary>Reads every entry through against the checksum it was packed with. A zip that opens can still be damaged inside.</summary>
    /// <exception cref="InvalidDataException">An entry is damaged, or cut short.</exception>
    public void Verify()
    {
        var buffer = new byte[1 << 16];
        lock (gate)
        {
            foreach (var entry in archive.Entries)
            {
                var crc = new Crc32();
                using var stream = entry.Open();
                for (int read; (read = stream.Read(buffer)) > 0;)
                    crc.Append(buffer.AsSpan(0, read));
                if (crc.GetCurrentHashAsUInt32() != entry.Crc32)
                    throw new InvalidDataException($"The entry '{entry.FullName}' is damaged.");
            }
        }
    }

    /// <summary>Closes the package together with every asset loaded from it.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            foreach (var asset in loaded.Values.OfType<IDisposable>())
                asset.Dispose();
            loaded.Clear();
            archive.Dispose();
        }
    }
}
