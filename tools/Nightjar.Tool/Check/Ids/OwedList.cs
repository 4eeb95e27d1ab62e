/*
 * Reads one owed list into mentions that excuse missing ids, reporting lines that begin with an
 * unknown kind. It also writes a summary of the debts, and objects to the list itself once the
 * chapter's template exists.
 */
using Nightjar.Tool.Build;

namespace Nightjar.Tool.Check.Ids;

/// <summary>What is already asked of a chapter that is not yet written, in the format that content/README.md describes.</summary>
internal static class OwedList
{
    public static List<Mention> Read(SourceFile file, ContentSources sources, Problems problems, TextWriter summary)
    {
        List<Mention> owed = [];
        foreach (var (text, place) in file.Lines())
        {
            // The first word is the kind and each later one an id: "clue A B" becomes two clue
            // mentions at the same place.
            var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (IdKind.All.FirstOrDefault(each => each.Word == words[0]) is { } kind)
                owed.AddRange(words.Skip(1).Select(id => new Mention(kind, id, place)));
            else
                problems.Add(place, $"Begin the line with one of: {string.Join(", ", IdKind.All.Select(each => each.Word))}.");
        }

        // An empty list has no first debt to point at below, and nothing to sum up.
        if (owed.Count == 0)
            return owed;

        var area = Directory.GetParent(file.Path)!.Name;
        var chapter = SourceFile.ChapterOf(area).ToString();
        if (sources.Templates.Exists(template => template.File.Name == chapter))
            problems.Add(owed[0].Place, $"The template {chapter} exists, so its chapter can be played; make what it still owes, and delete this list.");

        // Two clues and one text are written as "2 clues, 1 text".
        var counts = owed.CountBy(debt => debt.Kind.Word).Select(count => $"{count.Value} {count.Key}{(count.Value > 1 ? "s" : "")}");
        summary.WriteLine($"{area} still owes {string.Join(", ", counts)}.");
        return owed;
    }
}
