/*
 * Keeps string values in memory, backed by one JSON file. The first Get or Set loads the file, Set
 * marks real changes, and Flush writes the whole dictionary back only when something is marked.
 * File failures go to the journal, not to the caller.
 */
using System.Text.Json;
using Nightjar.Engine.Diagnostics;

namespace Nightjar.Engine.Platform;

/// <summary>A few values that change too often to be saved one by one. The host writes them now and then, and on leaving.</summary>
public sealed class Preferences(IFileStore files, Journal journal)
{
    public const string FileName = "preferences.json";

    private bool isChanged;

    private Dictionary<string, string?> Values => field ??= Read();

    /// <summary>
    /// A key stored with null counts as missing and gives the fallback.
    /// </summary>
    public string Get(string key, string fallback) => Values.GetValueOrDefault(key) ?? fallback;

    public void Set(string key, string value)
    {
        // Or-ing keeps an earlier unsaved change marked when a later call sets an equal value.
        isChanged |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    internal void Flush()
    {
        if (!isChanged)
            return;
        isChanged = false;
        try
        {
            files.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(Values));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            journal.Write(Severity.Error, exception.Message);
        }
    }

    private Dictionary<string, string?> Read()
    {
        try
        {
            return files.Exists(FileName) ? JsonSerializer.Deserialize<Dictionary<string, string?>>(files.ReadText(FileName)) ?? [] : [];
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
        {
            journal.Write(Severity.Error, $"{FileName}: {exception.Message}");
            return [];
        }
    }
}
