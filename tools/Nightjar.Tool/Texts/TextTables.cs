using Nightjar.Game.Core.Storage;

namespace Nightjar.Tool.Texts;

/// <summary>The texts as the JSON tables that the game reads.</summary>
internal static class TextTables
{
    public static IEnumerable<(string Name, string Json)> Create(IEnumerable<TextEntry> texts)
    {
        var rows = texts.Select(text => new
        {
            ID = text.Key,
            Ch = text.In(ContentLanguage.Chinese),
            En = text.In(ContentLanguage.English),
            Ja = text.In(ContentLanguage.Japanese),
        });
        yield return ("LanguageText", Json.Write(new { LanguageText = rows }));
    }
}
