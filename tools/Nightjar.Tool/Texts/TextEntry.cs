namespace Nightjar.Tool.Texts;

/// <summary>One text in the languages that it has been written in.</summary>
public sealed record TextEntry(string Key, Place Place, Dictionary<ContentLanguage, (string Text, Place Place)> Versions)
{
    public string In(ContentLanguage language) => Versions.GetValueOrDefault(language).Text ?? "";
}
