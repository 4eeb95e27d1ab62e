using Nightjar.Game.Core.Util;
using Nightjar.Game.Data;
using Nightjar.Game.Story;
using Nightjar.Tool.Build;
using Nightjar.Tool.Check.Cases;

namespace Nightjar.Tool.Check;

/// <summary>
/// A paragraph's end hands its rewards over one notice at a time, after the paragraph is saved as watched; only the chapter's
/// list of such paragraphs lets a game quit among those notices get the rest back.
/// </summary>
internal static class RepairCheck
{
    public static void Run(ContentSources sources, Problems problems)
    {
        foreach (var (id, paragraph) in sources.Paragraphs)
        {
            if (!HandsOver(paragraph.Row) || ChapterCase.AreaOf(paragraph.Place) is not { } area || SourceFile.ChapterOf(area) is not { } chapter)
                continue;
            if (!SaveRepair.RewardingParagraphs[chapter].Contains(id))
                problems.Add(paragraph.Place, $"What '{id}' hands over would be lost to a quit among its notices until it is one of {chapter}'s {nameof(SaveRepair.RewardingParagraphs)}.");
        }
    }

    private static bool HandsOver(ChatIdData row) =>
        row.RoleIds().Length > 0 || row.ClueIds().Length > 0 || !row.GuessID.IsNull() || !row.Call.IsNull();
}
