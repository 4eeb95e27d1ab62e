/*
 * Checks that the content check finds what makes a case in chapter05 impossible to solve, and
 * names the place. Solvable holds a whole case as file names and texts; a row of the theory writes
 * it to a temp folder with at most one file replaced, runs ContentCheck and compares the one
 * problem left. Problems placed outside the temp folder are dropped, so what the check says of the
 * game's code does not count.
 */
using Nightjar.Tool.Build;
using Nightjar.Tool.Check;

namespace Nightjar.Tests.Tool;

/// <summary>A small case that can be solved, spoiled one source at a time.</summary>
public sealed class CaseCheckTests : IDisposable
{
    private const string Said = "\n  Hello\n  你好\n  やあ\n";

    // The street talk introduces the suspect and the first hypothesis, and hands over the glove; the glove's analysis gives its
    // reason and the second hypothesis. The close asks for both hypotheses, then for the suspect.
    private static readonly Dictionary<string, string> Solvable = new()
    {
        ["templates/Mission5.xml"] = "<Element><OperationChat m_OperationName='street' m_ChatId='S6158'/></Element>",
        ["script/a.script"] = "== S6158 roles=Role501 guess=G501 clues=501\n-" + Said + "== S6169\n-" + Said,
        ["tables/Clues.yaml"] = "- { ID: \"501\", ReasonID: R501, GuessID: G502, ChatID: S6169 }",
        ["tables/Reasons.yaml"] = "- { ID: R501 }\n- { ID: R502 }",
        ["tables/RoleData.yaml"] = "- { ID: Role501 }\n- { ID: Role1006 }",
        ["tables/GuessData.yaml"] = "- GuessID: G501\n  GuessNeedReasons: [{ ReasonID: R501, ChoiceReasonIDS: [R502, R501] }]\n- GuessID: G502",
        ["tables/CloseCase.yaml"] = "- ID: CC1005\n  Flows: [{ FlowID: F1, GuessID: G501 }, { FlowID: F2, GuessID: G502 }, { FlowID: F3, GuessID: Role501 }]",
        ["texts/words.yaml"] = "Glove: { en: Glove, zh: 手套, ja: 手袋 }",
        ["pictures/clues/501.svg"] = Page("501"),
        ["pictures/clues/502.svg"] = Page("502"),
    };

    // The glove's page has its name written on it, so it comes in each language.
    private static string Page(string id) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='200' height='200' data-names='{id} {id}_cn {id}_jp'><text>{{{{Glove}}}}</text></svg>";

    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    /// <summary>
    /// The first two rows can be solved: in the second, S6158 hands over the glove only through the
    /// paragraph it calls. The others break one link. Without GuessID: G502 in Clues.yaml, for
    /// example, nothing unlocks G502, and the report falls on the close that asks for it in step
    /// F2, not on the clue.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "")]
    [InlineData("script/a.script", "== S6158 roles=Role501 guess=G501 call=S6169\n-" + Said + "== S6169 clues=501\n-" + Said, "", "")]
    [InlineData("tables/Clues.yaml", "- { ID: \"501\", ReasonID: R501, GuessID: G502 }\n- { ID: \"502\" }", "tables/Clues.yaml:2", "Nothing in chapter05 hands over the clue '502'")]
    [InlineData("tables/GuessData.yaml", "- GuessID: G501\n  GuessNeedReasons: [{ ReasonID: R501, ChoiceReasonIDS: [R502] }]\n- GuessID: G502", "tables/GuessData.yaml:1", "Slot 1 of 'G501' needs 'R501' but does not offer it")]
    [InlineData("tables/GuessData.yaml", "- GuessID: G501\n  GuessNeedReasons: [{ ReasonID: R502, ChoiceReasonIDS: [R502, R501] }]\n- GuessID: G502", "tables/GuessData.yaml:1", "Slot 1 of 'G501' needs 'R502', which no clue")]
    [InlineData("tables/Clues.yaml", "- { ID: \"501\", ReasonID: R501 }", "tables/CloseCase.yaml:1", "'G502' to step F2 is a hypothesis that nothing unlocks")]
    [InlineData("tables/CloseCase.yaml", "- ID: CC1005\n  Flows: [{ FlowID: F1, GuessID: G503 }]", "tables/CloseCase.yaml:1", "'G503' to step F1 is neither a hypothesis")]
    [InlineData("tables/CloseCase.yaml", "- ID: CC1005\n  Flows: [{ FlowID: F1, GuessID: Role1006 }]", "tables/CloseCase.yaml:1", "can never be chosen")]
    [InlineData("pictures/clues/501.svg", "<svg xmlns='http://www.w3.org/2000/svg' width='200' height='200'><text>{{Glove}}</text></svg>", "tables/Clues.yaml:1", "The clue '501' has no notebook picture")]
    [InlineData("script/a.script", "== S6158 guess=G501 clues=501\n-" + Said + "== S6169\n-" + Said, "tables/CloseCase.yaml:1", "'Role501' to step F3 is a character whom no paragraph")]
    [InlineData("script/a.script", "== S6158 roles=Role501 guess=G501 clues=501\n-" + Said + "== S6169\n-" + Said + "== S503 roles=Role501\n-" + Said, "script/a.script:11", "What 'S503' hands over would be lost to a quit")]
    public void A_case_that_cannot_be_solved_is_reported_where_it_goes_wrong(string spoiled, string text, string place, string message)
    {
        // The empty name in the first row matches no source, so the case is written unchanged.
        foreach (var (name, source) in Solvable)
            Source(name, name == spoiled ? text : source);

        // Puts each problem in the form "file:line message", with the file relative to chapter05,
        // as place is given.
        var problems = ContentCheck.Run(new ContentFolders(temp["source"], temp["output"]), TextWriter.Null).All
            .Where(problem => problem.Place.File.StartsWith(temp.Path, StringComparison.Ordinal))
            .Select(problem => $"{Path.GetRelativePath(temp["source/chapter05"], problem.Place.File)}:{problem.Place.Line} {problem.Message}");

        if (place.Length == 0)
            Assert.Empty(problems);
        else
            Assert.StartsWith($"{place} ", Assert.Single(problems));
        Assert.All(problems, problem => Assert.Contains(message, problem));
    }

    private void Source(string name, string text) => temp.Write("source/chapter05/" + name, text);
}
