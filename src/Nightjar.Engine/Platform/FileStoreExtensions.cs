namespace Nightjar.Engine.Platform;

public static class FileStoreExtensions
{
    public static byte[] ReadBytes(this IFileStore store, string name)
    {
        using var stream = store.OpenRead(name);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Reads UTF-8 text, skipping a byte-order mark.</summary>
    public static string ReadText(this IFileStore store, string name)
    {
        using var reader = new StreamReader(store.OpenRead(name));
        return reader.ReadToEnd();
    }

    /// <summary>Whether this is the file system saying no, rather than a fault in our code.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
