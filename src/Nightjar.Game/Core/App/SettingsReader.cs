/*
 * Merges JSON texts into one table of unread settings, from which the typed getters take their
 * values. Each getter ends in Take, which removes the key and refuses it when it is absent or its
 * value fails the getter's check, so a key can be read only once. RefuseUnreadKeys belongs after
 * the last getter, since it treats whatever is left as unknown.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Nightjar.Game.Core.App;

/// <summary>Hands out the values of settings files key by key. A refusal names the key and never repeats its value.</summary>
internal sealed class SettingsReader
{
    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private readonly Dictionary<string, JsonElement> unread = [];

    public SettingsReader(IEnumerable<string> jsonTexts)
    {
        // A later text overrides an earlier one: {"A": 1} followed by {"A": 2} leaves 2.
        foreach (var property in jsonTexts.SelectMany(json => ParseObject(json).EnumerateObject()))
            unread[property.Name] = property.Value;
    }

    /// <summary>
    /// The group keeps the anchors around every alternative of a pattern such as "a|b", and \z,
    /// unlike $, refuses a trailing line break.
    /// </summary>
    public string Text(string key, string pattern, string form) =>
        Take(key, form, value => IsText(value, text => Regex.IsMatch(text, $@"^(?:{pattern})\z"))).GetString()!;

    /// <summary>
    /// Matching the names first refuses "1", which Enum.Parse alone would accept as a number.
    /// </summary>
    public T Choice<T>(string key) where T : struct, Enum =>
        Enum.Parse<T>(Text(key, string.Join('|', Enum.GetNames<T>()), $"one of {string.Join(", ", Enum.GetNames<T>())}"));

    public string Host(string key) => Text(key, @"((https?://)?[\w.-]+(:\d{1,5})?)?", "a host name, or empty");

    public bool Flag(string key) =>
        Take(key, "true or false", value => value.ValueKind is JsonValueKind.True or JsonValueKind.False).GetBoolean();

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on anything but a number; 1.5 and values
    /// beyond an int are refused.
    /// </summary>
    public int PositiveNumber(string key) =>
        Take(key, "a whole number above 0", value => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) && number > 0).GetInt32();

    public Dictionary<string, string> Addresses(string key)
    {
        Dictionary<string, string> addresses = [];
        foreach (var link in Take(key, "an object of addresses", value => value.ValueKind == JsonValueKind.Object).EnumerateObject())
        {
            addresses[link.Name] = IsText(link.Value, text => text.Length == 0 || WebAddress.TryParse(text, out _))
                ? link.Value.GetString()!
                : throw Refusal($"{key}.{link.Name}", "an http or https address, or empty");
        }

        return addresses;
    }

    public void RefuseUnreadKeys()
    {
        if (unread.Count > 0)
            throw new SettingsException($"There is no setting called \"{unread.Keys.First()}\".");
    }

    private static JsonElement ParseObject(string json)
    {
        try
        {
            return JsonElement.Parse(json, Lenient) is { ValueKind: JsonValueKind.Object } root
                ? root
                : throw new SettingsException("The settings must be one JSON object.");
        }
        catch (JsonException exception)
        {
            // LineNumber counts from zero, so it indexes the split lines as it stands and gets 1
            // added for the message.
            var line = json.Split('\n').ElementAtOrDefault((int)(exception.LineNumber ?? 0)) ?? "";
            var near = line.Split('"') is [_, var key, _, ..] ? $", near \"{key}\"" : "";
            throw new SettingsException($"The settings are not valid JSON on line {exception.LineNumber + 1}{near}.");
        }
    }

    private static bool IsText(JsonElement value, Func<string, bool> accepts) => value.ValueKind == JsonValueKind.String && accepts(value.GetString()!);

    private static SettingsException Refusal(string key, string form) => new($"The setting \"{key}\" must be {form}.");

    private JsonElement Take(string key, string form, Func<JsonElement, bool> accepts) =>
        unread.Remove(key, out var value) && accepts(value) ? value : throw Refusal(key, form);
}
