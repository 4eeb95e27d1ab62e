namespace Nightjar.Game.Data;

/// <summary>The names of the save files, and the two shapes they come in.</summary>
public static class SaveFiles
{
    public const string Setting = "Setting";
    public const string Guide = "Guide";
    public const string ReviewGuide = "Guide2";
    public const string WatchedChats = "SayChatData";
    public const string BoughtTips = "GameTips";

    // A chapter's files are its base name, alone for the operations and with these endings for the records.
    public const string Clues = "Clues";
    public const string Reasons = "Reasons";
    public const string Roles = "Role";
    public const string Guesses = "GuessData";
    public const string GuessMaps = "GuessMapData";

    internal const string OperationsDamaged = "操作存档损坏！";

    public static string BaseName(MissionName chapter, bool inReview = false) => chapter + (inReview ? "_Back" : "");

    public static void DeleteRecords(string baseName)
    {
        foreach (var ending in (ReadOnlySpan<string>)[Roles, Clues, Guesses, GuessMaps, Reasons])
            FileManager.DeleteFile(baseName + ending);
    }

    public static void DeleteChapter(string baseName)
    {
        FileManager.DeleteFile(baseName);
        DeleteRecords(baseName);
    }

    /// <summary>An absent or damaged file gives an empty dictionary; damage is logged after the marker.</summary>
    internal static Dictionary<string, string> ReadDictionary(string file, string damageMarker) =>
        FileManager.ReadRecord<SerializationDictionary<string, string>>(file, failure => Log.Error(damageMarker + failure))?.ToDictionary() ?? [];

    internal static void WriteDictionary(string file, Dictionary<string, string> entries) =>
        FileManager.WriteRecord(file, new SerializationDictionary<string, string>(entries));
}
