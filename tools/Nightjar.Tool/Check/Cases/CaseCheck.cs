using Nightjar.Engine.Templates;
using Nightjar.Game.Story;
using Nightjar.Tool.Build;
using Nightjar.Tool.Check.Ids;

namespace Nightjar.Tool.Check.Cases;

/// <summary>
/// Each chapter that can be played can also be solved: its clues can be had, its maps filled in, its closing answered,
/// and the notebook has room for all of it.
/// </summary>
internal static class CaseCheck
{
    public static void Run(ContentSources sources, List<TemplateReport> templates, IEnumerable<Mention> askedByCode, Problems problems)
    {
        var cells = Cells.In(templates);
        var byCode = askedByCode.ToList();
        // The build makes one report for each template, in the same order.
        foreach (var ((file, _), report) in sources.Templates.Zip(templates))
        {
            if (file.Package is null || ChapterCase.AreaOf(new Place(file.Path)) is not { } area || SourceFile.ChapterOf(area)?.ToString() != file.Name)
                continue;
            var chapter = new ChapterCase(area, [.. sources.Rows.Where(row => ChapterCase.AreaOf(row.Place) == area)]);
            // The code names the paragraphs of every chapter, but only this one's and those that every chapter shares can play here.
            var paragraphs = sources.Paragraphs.Where(each => ChapterCase.AreaOf(each.Value.Place) is not { } own || own == area)
                .ToDictionary();
            var reach = new Reach(chapter, paragraphs, [.. Starts(report), .. byCode.Select(Granted).OfType<Grant>()]);
            CaseProof.Run(chapter, reach, sources, cells, problems);
        }
    }

    // The paragraphs that the template starts and the clues that it hands over. The code's own are below: it names clues only to look them up.
    private static IEnumerable<Grant> Starts(TemplateReport report) =>
        from set in report.Values
        let kind = set.Field.IsDefined(typeof(ParagraphIdAttribute), true) ? Grant.Paragraph
            : set.Field.IsDefined(typeof(ClueIdAttribute), true) ? Grant.Clue : null
        where kind is not null
        from id in set.Value switch { IEnumerable<string> ids => ids, var one => [$"{one}"] }
        select new Grant(kind, id, Place.Of(set.Where));

    private static Grant? Granted(Mention mention) =>
        mention.Kind == IdKind.Paragraph ? new(Grant.Paragraph, mention.Id, mention.Place)
        : mention.Kind == IdKind.Reason ? new(Grant.Reason, mention.Id, mention.Place)
        : null;
}
