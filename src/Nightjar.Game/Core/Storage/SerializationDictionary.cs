/*
 * Carries a dictionary through JSON: keys and values are filled from target just before writing,
 * and paired back into target after reading. A target of {a: 1, b: 2} is written as keys [a, b]
 * and values [1, 2].
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nightjar.Game.Core.Storage;

/// <summary>A dictionary as it is saved: two parallel arrays.</summary>
public sealed class SerializationDictionary<TKey, TValue>(Dictionary<TKey, TValue> target) : IJsonOnSerializing, IJsonOnDeserialized
    where TKey : notnull
{
    [JsonConstructor]
    public SerializationDictionary() : this([]) { }

    /// <summary>
    /// JSON without this array fails to read, instead of passing for an empty dictionary.
    /// </summary>
    [JsonRequired]
    public List<TKey> keys { get; set; } = [];

    [JsonRequired]
    public List<TValue> values { get; set; } = [];

    /// <summary>
    /// Hands out target itself, so changes made to it appear in the next write.
    /// </summary>
    public Dictionary<TKey, TValue> ToDictionary() => target;

    void IJsonOnSerializing.OnSerializing() => (keys, values) = ([.. target.Keys], [.. target.Values]);

    void IJsonOnDeserialized.OnDeserialized()
    {
        foreach (var (key, value) in keys.Zip(values))
        {
            if (!target.TryAdd(key, value))
                throw new JsonException($"The key '{key}' is repeated.");
        }
    }
}
