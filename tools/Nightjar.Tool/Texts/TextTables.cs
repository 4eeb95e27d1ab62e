/*
 * Lays out texts and dialogue as named JSON tables. Create fills a language row for each text and
 * line and an id row for each paragraph, and Table wraps each set of rows under its own name.
 */
using Nightjar.Game.Core.Storage;
using Nightjar.Game.Core.Text;
using Nightjar.Game.Data;
using Nightjar.Tool.Scripts;

namespace Nightjar.Tool.Texts;

/// <summary>The texts and the script as the JSON tables that the game reads.</summary>
internal static class TextTables
{
    public static IEnumerable<(string Name, string Json)> Create(IEnumerable<TextEntry> texts, IEnumerable<Paragraph> paragraphs) =>
    [
        Table(nameof(LanguageData.LanguageText), texts.Select(text => Filled(new LanguageModel(), text))),
        .. InThreeTables(nameof(ChatsData.ChatsText), paragraphs.SelectMany(paragraph => paragraph.Lines).Select(RowOf)),
        .. InThreeTables(nameof(JsonChatIDs.ChatIDs), paragraphs.Select(RowOf)),
    ];

    /// <summary>
    /// The name is also the only key inside the JSON, as in {"ChatsText": [...]}.
    /// </summary>
    public static (string, string) Table<T>(string name, IEnumerable<T> rows) => (name, Json.Write(new Dictionary<string, IEnumerable<T>> { [name] = rows }));

    /// <summary>The game reads three tables of each kind of dialogue; one holds all we have.</summary>
    private static IEnumerable<(string, string)> InThreeTables<T>(string name, IEnumerable<T> rows) =>
        [Table(name, rows), Table<T>(name + 2, []), Table<T>(name + 3, [])];

    private static ChatText RowOf(ScriptLine line) =>
        Filled(new ChatText { RoleID = line.RoleId, FaceType = line.Face.ToString(), Shake = line.Shakes ? "1" : "", Across = line.Across ? "1" : "" }, line.Text);

    private static ChatIdData RowOf(Paragraph paragraph)
    {
        // One string holds all the line keys, such as "a;b"; they match the ID that Filled gives
        // each line's row. This writes to the paragraph's own row, not to a copy.
        paragraph.Row.ChatID = [string.Join(';', paragraph.Lines.Select(line => line.Text.Key))];
        return paragraph.Row;
    }

    /// <summary>
    /// Changes the row it is given and returns it; a language not yet written becomes "".
    /// </summary>
    private static T Filled<T>(T row, TextEntry text) where T : LanguageModel
    {
        (row.ID, row.En, row.Ch, row.Ja) = (text.Key, text.In(ContentLanguage.English), text.In(ContentLanguage.Chinese), text.In(ContentLanguage.Japanese));
        return row;
    }
}
