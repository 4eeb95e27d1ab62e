/*
 * Turns YAML source files into the game's tables, one for each entry of Known. ReadAll groups the
 * files by name, Gather joins the rows of files that share one, and ReadRows deserialises each row
 * into the type that Known gives. Mistakes go into the shared Problems instead of ending the run,
 * so a table may come back with rows missing or ids repeated.
 */
using Nightjar.Game.Data;
using Nightjar.Tool.Build;
using Nightjar.Tool.Texts;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Nightjar.Tool.Tables;

/// <summary>Gathers each table's rows from every area, read as the game's own records so that a misspelt field cannot slip by.</summary>
internal static class GameTables
{
    /// <summary>
    /// The key is both the file name to look for and the table's name. The id field must be a
    /// public property, since Gather finds it by reflection.
    /// </summary>
    private static readonly Dictionary<string, (Type Row, string IdField)> Known = new()
    {
        ["Clues"] = (typeof(Clue), nameof(Clue.ID)),
        ["Reasons"] = (typeof(Reason), nameof(Reason.ID)),
        ["RoleData"] = (typeof(RoleInfo), nameof(RoleInfo.ID)),
        ["DefaultRole"] = (typeof(NormalShowRoleInfo), nameof(NormalShowRoleInfo.ID)),
        ["GuessData"] = (typeof(GuessDataInfo), nameof(GuessDataInfo.GuessID)),
        ["CloseCase"] = (typeof(CloseCaseInfo), nameof(CloseCaseInfo.ID)),
        ["CaseBack"] = (typeof(CaseBackItem), nameof(CaseBackItem.ID)),
        ["TipConsume"] = (typeof(TipsInfo), nameof(TipsInfo.ID)),
    };

    public static List<GameTable> ReadAll(IEnumerable<SourceFile> files, Problems problems)
    {
        var byTable = files.ToLookup(file => file.Name);
        foreach (var file in byTable.Where(table => !Known.ContainsKey(table.Key)).SelectMany(table => table))
            problems.Add(new Place(file.Path), $"Name the file after its table: {string.Join(", ", Known.Keys)}.");

        // Goes by Known and not by the files, so a table without a file still comes out, with no
        // rows.
        return [.. Known.Select(table => new GameTable(table.Key, Gather(byTable[table.Key], table.Value.Row, table.Value.IdField, problems)))];
    }

    private static List<TableRow> Gather(IEnumerable<SourceFile> files, Type rowType, string idField, Problems problems)
    {
        List<TableRow> rows = [];
        Dictionary<string, Place> ids = [];
        foreach (var (row, place) in files.SelectMany(file => ReadRows(file.Path, rowType, problems)))
        {
            var id = $"{rowType.GetProperty(idField)!.GetValue(row)}";
            // The first row with an id keeps its place for the message; a later one is reported
            // but still added.
            if (!ids.TryAdd(id, place))
                problems.Add(place, $"The id '{id}' is already used at {ids[id]}.");
            rows.Add(new TableRow(id, row, place));
        }

        return rows;
    }

    /// <summary>
    /// One YAML error gives up the whole file: Read then returns null, and the rows read before it
    /// are dropped.
    /// </summary>
    private static List<(object Row, Place Place)> ReadRows(string file, Type rowType, Problems problems) => SourceYaml.Read(file, problems, parser =>
    {
        var deserializer = new DeserializerBuilder().WithDuplicateKeyChecking().WithEnforceNullability().Build();
        List<(object, Place)> rows = [];
        parser.Consume<StreamStart>();
        parser.Consume<DocumentStart>();
        parser.Consume<SequenceStart>();
        while (!parser.Accept<SequenceEnd>(out _))
        {
            // Taken before Deserialize, which moves the parser past the row; Require only looks at
            // the current event.
            var place = new Place(file, parser.Require<MappingStart>().Start.Line);
            rows.Add((deserializer.Deserialize(parser, rowType)!, place));
        }

        return rows;
    }) ?? [];

    private static T Require<T>(this IParser parser) where T : ParsingEvent =>
        parser.Current as T ?? throw new YamlException(parser.Current!.Start, parser.Current.End, "A row is a set of fields, such as 'ID: 1101'.");
}
