using System.Text.Json;

namespace Nightjar.Game.Core.Storage;

/// <summary>The save files: enciphered JSON in the private folder. Plain JSON is read too, but never written.</summary>
public static class FileManager
{
    public const string DamagedSuffix = ".damaged";

    private static string Password => AppSettings.Current.SavePassword;

    public static bool WriteFile(string FileName, string Text) => FileUtils.WriteFile(FileName, AES.AES_Encrypt(Text, Password));

    /// <returns>The plain text; empty when the file is absent, unreadable or cannot be deciphered.</returns>
    public static string ReadFile(string FileName)
    {
        var stored = FileUtils.ReadText(FileName);
        var text = Decipher(stored);
        if (text.Length == 0 && stored.Length > 0)
            KeepDamaged(FileName);
        return text;
    }

    /// <summary>The plain text of a save file's text, read past its byte-order mark; empty when it cannot be deciphered.</summary>
    public static string Decipher(string stored) => stored.Length == 0 || stored[0] == '{' ? stored : AES.AES_Decrypt(stored, Password);

    public static void DeleteFile(string FileName) => FileUtils.DeleteFile(FileName);

    public static bool WriteRecord<T>(string FileName, T record) => WriteFile(FileName, Json.Write(record));

    /// <summary>Reads a file as a record, or gives null. When its JSON is not such a record, the failure's text is reported.</summary>
    public static T? ReadRecord<T>(string FileName, Action<string> reportDamage) where T : class
    {
        var text = ReadFile(FileName);
        try
        {
            return text.Length == 0 ? null : Json.Read<T>(text);
        }
        catch (JsonException exception)
        {
            KeepDamaged(FileName);
            reportDamage(exception.Message);
            return null;
        }
    }

    // The next save replaces the file, and what it held may be all that is left of somebody's progress.
    private static void KeepDamaged(string FileName) => FileUtils.Copy(FileName, FileName + DamagedSuffix);
}
