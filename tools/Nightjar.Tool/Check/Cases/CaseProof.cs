/*
 * Compares what a chapter's tables demand with what Reach found a player can own and with the room
 * that Cells counted in the notebook. Run goes through the clues, the hypotheses by way of
 * CheckMap and the closing steps by way of CheckAnswer, and ends with the two limits on the
 * notebook's size. It returns nothing: each gap is added to problems with a place in the content,
 * and the checks carry on after it.
 */
using Nightjar.Game.Data;
using Nightjar.Tool.Build;

namespace Nightjar.Tool.Check.Cases;

/// <summary>What a chapter's case needs of what can be had in it.</summary>
internal static class CaseProof
{
    // The chief sits in on every case, and is never among the suspects.
    private const string NeverSuspected = "Role1006";

    public static void Run(ChapterCase chapter, Reach reach, ContentSources sources, Cells cells, Problems problems)
    {
        foreach (var (clue, place) in chapter.Clues.Where(row => !reach.Clues.ContainsKey(row.Clue.ID)))
            problems.Add(place, $"Nothing in {chapter.Area} hands over the clue '{clue.ID}'; grant it by a paragraph's clues=, or by an operation or a lock of its template.");

        // The notebook shows a clue by its id, and the reader's language under _cn or _jp; a page with words drawn on it is
        // otherwise named for each language, and the English one is never found.
        var pictures = sources.Pictures.Where(picture => ChapterCase.AreaOf(new Place(picture.File.Path)) == chapter.Area).Select(picture => picture.Name).ToHashSet();
        // Only the bare id is looked for, and only among pictures in the chapter's own folder, so
        // one of the same name elsewhere does not count.
        foreach (var (clue, place) in chapter.Clues.Where(row => !pictures.Contains(row.Clue.ID)))
            problems.Add(place, $"The clue '{clue.ID}' has no notebook picture of that name in {chapter.Area}; draw pictures/clues/{clue.ID}.svg, " +
                $"and if words are drawn on it, name its languages with data-names=\"{clue.ID} {clue.ID}_cn {clue.ID}_jp\".");

        foreach (var (guess, place) in chapter.Guesses)
            CheckMap(guess, place, reach, cells, problems);

        // Taken from the rows of all chapters, so that an answer is known as a character even if
        // its row lies elsewhere; CheckAnswer then asks whether this chapter introduces that
        // character.
        var characters = sources.Rows.Where(row => row.Record is RoleInfo).Select(row => row.Id).ToHashSet();
        foreach (var (closing, place) in chapter.Closings)
        {
            foreach (var step in closing.Flows)
                CheckAnswer(step, characters.Contains(step.GuessID), place, chapter, reach, problems);
        }

        // Skipping as many hypotheses as there are cells lands on the first that has none: with 8
        // cells and 10 hypotheses the ninth is reported, once for all the extras. If no template
        // makes the tab, there is no limit to test.
        if (cells.Hypotheses is { } tab && chapter.Guesses.Skip(tab.Count).Select(row => row.Place).FirstOrDefault() is { } extra)
            problems.Add(extra, $"{chapter.Area} has {chapter.Guesses.Count()} hypotheses, but there are {tab}; drop one, or make room.");

        if (cells.Heads is { } heads && reach.Roles.Count > heads.Count)
        {
            // Roles keeps the order of first meeting and counts from zero, so with 12 heads
            // GetAt(12) is the thirteenth character, the first without a head. The test above
            // keeps the index in range.
            var (role, place) = reach.Roles.GetAt(heads.Count);
            problems.Add(place, $"'{role}' is the character number {heads.Count + 1} met in {chapter.Area}, but there are {heads}; " +
                $"introduce fewer of {string.Join(", ", reach.Roles.Keys)}, or make room.");
        }
    }

    private static void CheckMap(GuessDataInfo guess, Place place, Reach reach, Cells cells, Problems problems)
    {
        foreach (var (index, slot) in guess.GuessNeedReasons.Index())
        {
            var name = $"Slot {index + 1} of '{guess.GuessID}'";
            // A reason that is not offered is reported first and hides whether it can be had, so a
            // slot gets at most one of these two problems.
            if (!slot.ChoiceReasonIDS.Contains(slot.ReasonID))
                problems.Add(place, $"{name} needs '{slot.ReasonID}' but does not offer it; add it to its ChoiceReasonIDS.");
            else if (!reach.Reasons.ContainsKey(slot.ReasonID))
                problems.Add(place, $"{name} needs '{slot.ReasonID}', which no clue that can be had gives, nor anything else; hand it over, or choose another.");
            // Tested apart from the reason itself, so a slot can fail both ways. The count is that
            // of the smallest chooser in the templates, so a slot that fits there fits them all.
            if (cells.Choices is { } cards && slot.ChoiceReasonIDS.Count > cards.Count)
                problems.Add(place, $"{name} offers {slot.ChoiceReasonIDS.Count} reasons, but there are {cards}; offer fewer.");
        }
    }

    // The culprit's step is answered with a character, every other step with a hypothesis.
    private static void CheckAnswer(CloseCaseFlows step, bool namesCulprit, Place place, ChapterCase chapter, Reach reach, Problems problems)
    {
        var answer = $"The answer '{step.GuessID}' to step {step.FlowID}";
        // The order matters, as only the first failing test is reported. The chief comes first
        // because a paragraph may well introduce him, and he would then pass the next test. An
        // answer that is neither a character nor a hypothesis of the chapter is caught before
        // asking whether anything unlocks it.
        if (namesCulprit && step.GuessID == NeverSuspected)
            problems.Add(place, $"{answer} can never be chosen, as the chief is no suspect; name another culprit.");
        else if (namesCulprit && !reach.Roles.ContainsKey(step.GuessID))
            problems.Add(place, $"{answer} is a character whom no paragraph of {chapter.Area} introduces; give one roles={step.GuessID}.");
        else if (!namesCulprit && !chapter.Guesses.Any(row => row.Guess.GuessID == step.GuessID))
            problems.Add(place, $"{answer} is neither a hypothesis of {chapter.Area} nor a character; give it a row in GuessData.");
        else if (!namesCulprit && !reach.Guesses.ContainsKey(step.GuessID))
            problems.Add(place, $"{answer} is a hypothesis that nothing unlocks; give a paragraph guess={step.GuessID}, or a clue GuessID: {step.GuessID}.");
    }
}
