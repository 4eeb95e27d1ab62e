using System.Text.Json;
using Nightjar.Engine.Diagnostics;
using Nightjar.Engine.Hosting.Headless;
using Nightjar.Game.Core.Storage;
using Nightjar.Game.Data;
using Nightjar.Game.Story;
using Nightjar.Tool.Build;
using Nightjar.Tool.Running;
using Nightjar.Tool.Walk;

namespace Nightjar.Tool.Kills;

/// <summary>
/// Reads a private folder back as the game does, on a copy in memory: the game starts on it headless, loads every chapter's
/// progress, and every save file, as it was found, must decipher to JSON: the game reads a file that deciphers to nothing as no
/// file at all, without a word, and may have written over a damaged one before it is looked at.
/// </summary>
public static class SaveReadback
{
    /// <summary>What the store leaves of a write that never finished; it never reads it, and the next write of that file replaces it.</summary>
    public const string Unfinished = ".tmp";

    private const string DeviceId = "device-id";

    /// <returns>One line for each file that the game could not read; none when the folder is whole.</returns>
    public static IReadOnlyList<string> Problems(string folder, ContentFolders content)
    {
        var files = Directory.GetFiles(folder).Select(Path.GetFileName).OfType<string>()
            .Where(name => !IsNeverRead(name))
            .ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(folder, name)));
        var copy = new WatchedSaves(files);
        var problems = new List<string>();
        using (var run = QuietStart.Start(HeadlessPlatform.Create(content.Output, copy), ShippedSettings.Read()))
        {
            foreach (var chapter in Enum.GetValues<MissionName>().Where(chapter => files.ContainsKey(SaveFiles.BaseName(chapter))))
                GameDataManager.Instance.InitMissinData((int)chapter);

            // The game keeps a copy of whatever it found damaged, before its next save replaces it.
            problems.AddRange(copy.Snapshot().Keys.Where(name => name.EndsWith(FileManager.DamagedSuffix, StringComparison.Ordinal)).Select(name => $"{name}: kept as damaged"));
            foreach (var (name, bytes) in files)
            {
                if (Problem(name, bytes) is { } problem)
                    problems.Add($"{name}: {problem}");
            }

            problems.AddRange(run.Logged.Where(line => line.Severity is Severity.Error or Severity.Exception).Select(line => "logged: " + line.Message));
        }

        return problems;
    }

    /// <summary>Unfinished writes, and the logs that are only ever appended to, for people to read.</summary>
    public static bool IsNeverRead(string name) =>
        name.EndsWith(Unfinished, StringComparison.Ordinal) || name.EndsWith(".log", StringComparison.Ordinal) || name.EndsWith(".log.old", StringComparison.Ordinal);

    private static string? Problem(string name, byte[] bytes)
    {
        if (name == DeviceId)
            return Guid.TryParse(System.Text.Encoding.ASCII.GetString(bytes), out _) ? null : "not a number the game can keep";
        if (bytes.Length == 0)
            return "empty";
        using var reader = new StreamReader(new MemoryStream(bytes));
        var text = FileManager.Decipher(reader.ReadToEnd());
        if (text.Length == 0)
            return "cannot be deciphered";
        try
        {
            using var _ = JsonDocument.Parse(text);
            return null;
        }
        catch (JsonException exception)
        {
            return "not JSON: " + exception.Message;
        }
    }
}
