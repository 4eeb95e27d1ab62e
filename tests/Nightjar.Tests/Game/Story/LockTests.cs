/*
 * Solves the chapter's puzzles by clicking the numbered nodes under each one's TestKeys, and
 * checks the rewards and the state after a restart. Open goes through the scene to a puzzle, Press
 * turns a string of digits into clicks, and LookOf takes a snapshot for comparison.
 */
using Nightjar.Game.Story;

namespace Nightjar.Tests.Game.Story;

public sealed class LockTests : InStory
{
    public LockTests() => OpenChapter(Chapter);

    /// <summary>
    /// The keys leave the lock one press short of open. The last key is then pressed twice, so the
    /// second press meets a lock already solved.
    /// </summary>
    [Theory]
    [InlineData("Wheels", "0000 1", '1', "", "")]
    [InlineData("Strips", "0 1", '1', "SS2032", "")]
    [InlineData("ClueStrips", "0 1", '1', "", "1301")]
    [InlineData("Keypad", "000 28 16 21 7 0", '1', "", "1304")]
    [InlineData("Tiles", "0 1 0", '0', "", "")]
    [InlineData("Grid", "24 03", '1', "", "")]
    [InlineData("Swap", "11 02 1", '2', "S8014", "")]
    public void A_lock_opens_and_rewards_once_takes_no_more_input_and_stays_open(string name, string keys, char lastKey, string words, string clue)
    {
        var puzzle = Open(name);
        Press(puzzle, keys);
        Run.Wait(0.2);
        Assert.False(Data.GetOperationData(name));

        Press(puzzle, $"{lastKey}{lastKey}");
        Assert.Equal(clue == "" ? 0 : 1, Flights.Count);
        // A lock with m_CompleteClose set must have closed itself; the others stay in view.
        Assert.Equal((words, clue, !puzzle.m_CompleteClose), (Listen(), Clues, puzzle.Node.Active));
        Assert.True(puzzle.Node.Require("TestKeys/Prize").Active);
        var solved = LookOf(puzzle);

        Reopen();
        puzzle = Open(name);
        Press(puzzle, "8760121");

        Assert.Empty(Flights);
        Assert.Equal("", Listen());
        Assert.Equal(solved, LookOf(puzzle));
    }

    // The piece is the 1; 0 is free and x is not.
    [Theory]
    [InlineData("x0x 010 x0x", 5)]
    [InlineData("x0x 01x x0x", 3)]
    [InlineData("000 x1x 000", 1)]
    [InlineData("xx0 x1x 000", 2)]
    [InlineData("xxx x1x 0x0", 6)]
    [InlineData("xx0 1x0 xx0", 3)]
    [InlineData("0xx 0x1 0xx", 5)]
    public void A_sliding_piece_prefers_its_row_then_the_one_above_and_never_wraps_round(string board, int endsAt)
    {
        // The board is read row by row: x0x 010 x0x puts the piece at index 4, and it goes right
        // to 5. In the last two rows a free cell is next by number but in another row, so the
        // piece stays at 3 or 5.
        var puzzle = (LockChessMoveBase)Open("Grid");
        board.Replace(" ", "").Select(cell => cell == 'x' ? -1 : cell - '0').ToArray().CopyTo(puzzle.m_MyKey, 0);

        Press(puzzle, $"{Array.IndexOf(puzzle.m_MyKey, 1)}");

        Assert.Equal(endsAt, Array.IndexOf(puzzle.m_MyKey, 1));
    }

    /// <summary>
    /// Rotation is taken modulo 360, so a part turned full circle matches one set straight to its
    /// angle.
    /// </summary>
    private static List<string> LookOf(LockBase puzzle) =>
    [
        .. puzzle.Node.SelfAndDescendants().Skip(1).Cast<Element>().Select(part =>
            $"{part.Name} {part.Active} {part.Position} {part.Rotation % 360} {part.Get<Label>()?.Text} {part.Get<Picture>()?.Alpha}"),
    ];

    private LockBase Open(string name)
    {
        Click("ToLocks");
        Visit("To" + name);
        return Shown(name).Require<LockBase>();
    }

    /// <summary>Clicks fast, without waiting for any part to stop moving.</summary>
    private void Press(LockBase puzzle, string keys)
    {
        foreach (var key in keys.Where(char.IsDigit))
            Run.Click(puzzle.Node.Require($"TestKeys/K{key}"));
    }
}
