using Nightjar.Game.Data;
using Nightjar.Tool.Build;
using Nightjar.Tool.Tables;

namespace Nightjar.Tool.Check.Cases;

/// <summary>A chapter's own rows of the tables that make up its case.</summary>
internal sealed record ChapterCase(string Area, List<TableRow> Rows)
{
    public IEnumerable<(Clue Clue, Place Place)> Clues => Of<Clue>();

    public IEnumerable<(GuessDataInfo Guess, Place Place)> Guesses => Of<GuessDataInfo>();

    public IEnumerable<(CloseCaseInfo Closing, Place Place)> Closings => Of<CloseCaseInfo>();

    /// <summary>Which chapter's folder a source lies in, if any.</summary>
    public static string? AreaOf(Place place) =>
        Path.GetFullPath(place.File).Split(Path.DirectorySeparatorChar).LastOrDefault(step => SourceFile.ChapterOf(step) is not null);

    private IEnumerable<(T, Place)> Of<T>() => Rows.Where(row => row.Record is T).Select(row => ((T)row.Record, row.Place));
}
