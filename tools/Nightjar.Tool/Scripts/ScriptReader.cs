/*
 * Turns script files into paragraphs keyed by id, each holding its row and its lines of dialogue.
 * ReadAll passes each line to Read, which sorts it into a heading, a speaker's line or an indented
 * text, and the current paragraph is kept in a field from one line to the next. Mistakes are added
 * to the problems and reading goes on, so the result can hold faulty paragraphs and callers must
 * check the problems as well. The paragraphs found also stay in a field, so a second ReadAll on
 * one reader adds to the first.
 */
using Nightjar.Game.Data;
using Nightjar.Game.Story;
using Nightjar.Tool.Build;
using Nightjar.Tool.Pictures;
using Nightjar.Tool.Texts;

namespace Nightjar.Tool.Scripts;

/// <summary>Reads scripts, in the format that content/README.md describes.</summary>
internal sealed class ScriptReader(List<Portrait> cast, Problems problems)
{
    private const string Nobody = "-";
    private const string Shake = "shake";
    private const string Across = "across";

    private readonly OrderedDictionary<string, Paragraph> paragraphs = [];
    private Paragraph? paragraph;

    public OrderedDictionary<string, Paragraph> ReadAll(IEnumerable<SourceFile> files)
    {
        foreach (var file in files)
        {
            // Without this reset, lines ahead of a file's first heading would join the last
            // paragraph of the file before.
            paragraph = null;
            foreach (var (text, place) in file.Lines())
                Read(text, place);
        }

        foreach (var empty in paragraphs.Values.Where(each => each.Lines.Count == 0))
            problems.Add(empty.Place, $"The paragraph '{empty.Row.ID}' has no lines.");
        return paragraphs;
    }

    /// <summary>
    /// The order of the tests matters: a heading is recognised even when indented, and nothing else
    /// is accepted until a paragraph is open.
    /// </summary>
    private void Read(string text, Place place)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is ["==", var id, .. var rewards])
            BeginParagraph(id, rewards, place);
        else if (paragraph is null)
            problems.Add(place, "Begin a paragraph first, with '== ' and its id.");
        else if (char.IsWhiteSpace(text[0]))
            AddVersion(paragraph, text.Trim().Replace(@"\n", "\n"), place);
        else
            BeginLine(paragraph, words[0], words[1..], place);
    }

    private void BeginParagraph(string id, string[] rewards, Place place)
    {
        var row = new ChatIdData { ID = id };
        paragraph = new Paragraph(row, place);
        // A duplicate is reported and left out of the result, yet it stays the current paragraph,
        // so its lines are still checked and do not run into the first one's.
        if (!paragraphs.TryAdd(id, paragraph))
            problems.Add(place, $"The paragraph '{id}' is already written at {paragraphs[id].Place}.");

        foreach (var reward in rewards)
        {
            switch (reward.Split('='))
            {
                case ["roles", var roles]:
                    row.RoleID = roles;
                    break;
                case ["guess", var guess]:
                    row.GuessID = guess;
                    break;
                // Commas become semicolons here only, so clues=3,5 is stored as "3;5" while roles
                // keep their commas.
                case ["clues", var clues]:
                    row.ClueID = clues.Replace(',', ';');
                    break;
                case ["call", var call]:
                    row.Call = call;
                    break;
                default:
                    problems.Add(place, $"'{reward}' should be roles=, guess=, clues= or call=, with ids joined by commas.");
                    break;
            }
        }

        if (row is { Call.Length: > 0, ClueID.Length: > 0 })
            problems.Add(place, "A paragraph with a call grants no clues; give them to the call.");
    }

    private void BeginLine(Paragraph into, string speaker, string[] directions, Place place)
    {
        var portraits = cast.FindAll(portrait => portrait.Name == speaker);
        if (speaker != Nobody && portraits.Count != 1)
            problems.Add(place, $"A line starts with its speaker, but {portraits.Count} portraits have the data-name '{speaker}'.");

        // With no portrait, the role falls back to "0" and the face stays at rest. If several
        // faces are named, the last one wins.
        var (portrait, face) = (portraits.FirstOrDefault(), RoleFace.AtRest);
        foreach (var name in directions.Where(direction => direction is not (Shake or Across)))
        {
            if (portrait is not null && !portrait.Faces.TryGetValue(name, out face))
                problems.Add(place, $"{speaker} has no face '{name}', only: {string.Join(", ", portrait.Faces.Keys)}.");
        }

        // The id comes from the line's position: the third line of "intro" is "intro_3", so
        // inserting a line renumbers those after it.
        var text = new TextEntry($"{into.Row.ID}_{into.Lines.Count + 1}", place, []);
        into.Lines.Add(new ScriptLine(text, portrait?.RoleId ?? "0", face, directions.Contains(Shake), directions.Contains(Across)));
    }

    private void AddVersion(Paragraph into, string text, Place place)
    {
        // The number of versions so far picks the language of the next one, so the order of the
        // indented lines must match ContentLanguage.All.
        if (into.Lines is [.., { Text.Versions: var versions }] && versions.Count < ContentLanguage.All.Count)
            versions[ContentLanguage.All[versions.Count]] = (text, place);
        else
            problems.Add(place, "Each speaker is followed by exactly three indented lines: English, Chinese and Japanese.");
    }
}
