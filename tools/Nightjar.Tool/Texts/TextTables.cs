using Nightjar.Game.Core.Storage;
using Nightjar.Game.Core.Text;

namespace Nightjar.Tool.Texts;

/// <summary>The texts as the JSON tables that the game reads.</summary>
internal static class TextTables
{
    public static IEnumerable<(string Name, string Json)> Create(IEnumerable<TextEntry> texts)
    {
        var rows = texts.Select(text => new LanguageModel
        {
            ID = text.Key,
            Ch = text.In(ContentLanguage.Chinese),
            En = text.In(ContentLanguage.English),
            Ja = text.In(ContentLanguage.Japanese),
        });
        yield return (nameof(LanguageData.LanguageText), Json.Write(new LanguageData { LanguageText = [.. rows] }));

        foreach (var name in (string[])[nameof(ChatsData.ChatsText), nameof(ChatsData.ChatsText2), nameof(ChatsData.ChatsText3)])
            yield return (name, Json.Write(new Dictionary<string, List<ChatText>> { [name] = [] }));
    }
}
