namespace Nightjar.Engine.Platform;

/// <summary>Named files in one folder. Failures are thrown as the file system reports them.</summary>
public interface IFileStore
{
    string PathOf(string name);

    bool Exists(string name);

    Stream OpenRead(string name);

    /// <summary>Replaces the file in one step: whatever happens, it holds either the old bytes or the new.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    void Delete(string name);
}
