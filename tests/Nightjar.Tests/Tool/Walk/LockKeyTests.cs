/*
 * Checks that LockKey.Next leads from the state a lock shows to its opening: each test opens a
 * lock, taps what Next returns until it returns null, and compares the number of taps.
 */
using Nightjar.Game.Story;
using Nightjar.Tests.Game.Story;
using Nightjar.Tool.Walk;

namespace Nightjar.Tests.Tool.Walk;

public sealed class LockKeyTests : InStory
{
    public LockKeyTests() => OpenChapter(Chapter);

    [Theory]
    [InlineData("Wheels", "K1", 2)]
    [InlineData("Strips", "K1", 2)]
    [InlineData("Keypad", "K1", 5)]
    [InlineData("Grid", "K0", 2)]
    [InlineData("Tiles", "K0", 3)]
    public void An_open_lock_is_solved_by_tapping_what_its_template_says_and_then_nothing_is_suggested(string name, string wrongStart, int taps)
    {
        Click("ToLocks");
        Visit("To" + name);
        var puzzle = Shown(name).Require<LockBase>();

        // A wrong start first: the walk must find its way from whatever the lock shows.
        Run.Click(puzzle.Node.Require("TestKeys/" + wrongStart));
        Run.Wait(0.5);
        var tapped = 0;
        // The key is asked for again after each tap, since it depends on what the lock then shows.
        // The limit of 10 ends the loop if the lock never opens or Next still suggests something
        // afterwards; the count then fails.
        for (; LockKey.Next(Run.World) is { } key && tapped < 10; tapped++)
        {
            Run.Click(key);
            Run.Wait(0.5);
        }

        Assert.True(puzzle.m_LockOpend);
        Assert.Equal(taps, tapped);
    }

    /// <summary>
    /// No wrong start is tapped here, so the count of 3 is for the grid as it first appears.
    /// </summary>
    [Fact]
    public void Sliding_tiles_are_walked_home_by_the_shortest_way()
    {
        Click("ToLocks");
        Visit("ToGrid");
        var puzzle = Shown("Grid").Require<LockBase>();

        var tapped = 0;
        for (; LockKey.Next(Run.World) is { } key && tapped < 10; tapped++)
        {
            Run.Click(key);
            Run.Wait(0.5);
        }

        Assert.True(puzzle.m_LockOpend);
        Assert.Equal(3, tapped);
    }
}
