/*
 * Holds files as byte arrays keyed by name, so they last no longer than the store itself.
 */
using Nightjar.Engine.Platform;

namespace Nightjar.Engine.Hosting.Headless;

/// <summary>A private folder that leaves nothing behind.</summary>
public sealed class MemoryStore : IFileStore
{
    private readonly Dictionary<string, byte[]> files = [];

    public string PathOf(string name) => name;

    public bool Exists(string name) => files.ContainsKey(name);

    /// <summary>
    /// Write puts a new array in place of the old one, so a stream already open goes on reading the
    /// earlier bytes.
    /// </summary>
    public Stream OpenRead(string name) => new MemoryStream(files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name), writable: false);

    /// <summary>
    /// Copied, since the caller may reuse the memory behind the span.
    /// </summary>
    public void Write(string name, ReadOnlySpan<byte> bytes) => files[name] = bytes.ToArray();

    public void Delete(string name) => files.Remove(name);
}
