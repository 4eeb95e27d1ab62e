/*
 * Wraps the platform's file store so that expected failures become return values. Reads, writes,
 * copies and deletes run through Try, which logs the failure and returns false.
 */
using System.Text;

namespace Nightjar.Game.Core.Storage;

/// <summary>Plain text files in the private folder. A failure is logged and play goes on.</summary>
public static class FileUtils
{
    private static IFileStore Files => World.Current.Platform.Files;

    /// <summary>
    /// Puts a UTF-8 byte-order mark before the text, whereas Copy carries the bytes over unchanged.
    /// </summary>
    public static bool WriteFile(string FileName, string Text) =>
        Try(() => Files.Write(FileName, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(Text)]));

    public static string ReadFile(string FileName)
    {
        Log.Info("存储路径: " + Files.PathOf(FileName));
        return ReadText(FileName);
    }

    public static void DeleteFile(string FileName) => Try(() => Files.Delete(FileName));

    internal static string ReadText(string FileName)
    {
        // Stays empty when the file is absent or the read fails, so callers cannot tell these from
        // an empty file.
        var text = "";
        if (Files.Exists(FileName))
            Try(() => text = Files.ReadText(FileName));
        return text;
    }

    internal static void Copy(string from, string to) => Try(() => Files.Write(to, Files.ReadBytes(from)));

    /// <summary>
    /// Exceptions other than file failures and ArgumentException still reach the caller.
    /// </summary>
    private static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure() || exception is ArgumentException)
        {
            Log.Error(exception.Message);
            return false;
        }
    }
}
