using System.Text.Json;

namespace Nightjar.Engine.Packages;

/// <summary>Every package of a build, with the packages that it needs open.</summary>
public sealed record PackageManifest(SortedDictionary<string, string[]> Dependencies)
{
    /// <exception cref="JsonException">The text is not a manifest.</exception>
    public static PackageManifest Parse(string json) => new(JsonSerializer.Deserialize<SortedDictionary<string, string[]>>(json) ?? []);

    public string ToJson() => JsonSerializer.Serialize(Dependencies);

    public IReadOnlyList<string> DependenciesOf(string package) => Dependencies.GetValueOrDefault(package, []);
}
