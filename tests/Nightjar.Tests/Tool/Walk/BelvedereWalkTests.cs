/*
 * Opens each puzzle panel of the chapter in turn, perhaps after a few wrong taps, and follows
 * HillPuzzles.Next until it suggests nothing more. The puzzle must then be recorded as solved
 * after exactly the expected number of taps.
 */
using Nightjar.Tests.Game.Story;
using Nightjar.Tool.Walk;

namespace Nightjar.Tests.Tool.Walk;

/// <summary>What the walker needs on Belvedere Hill, on the test chapter: the bookshelf, the keypad door and the portrait.</summary>
public sealed class BelvedereWalkTests : InStory
{
    /// <summary>
    /// The chapter's number is 9, although its operations are named with M10.
    /// </summary>
    private const int Belvedere = 9;

    public BelvedereWalkTests()
    {
        Data.LastMission = Belvedere;
        OpenChapter(Belvedere);
        Data.SaveOperationData("M10StartAnimPanel");
        Start();
        OpenChapter(Belvedere);
    }

    /// <summary>
    /// Wrong taps first may cost more: the lane's keypad takes 4 taps when untouched and 6 after
    /// Num8 and Num1.
    /// </summary>
    [Theory]
    [InlineData("BasementPassPanel", "", "M10BasementPassOpen", 5)]
    [InlineData("BasementPassPanel", "Book4 Book9 Book1", "M10BasementPassOpen", 6)]
    [InlineData("LanePassPanel", "", "M10LanePassOpen", 4)]
    [InlineData("LanePassPanel", "Num8 Num1", "M10LanePassOpen", 6)]
    [InlineData("OfficePassPanel", "", "HuaMove", 1)]
    public void Each_puzzle_is_walked_open_from_whatever_it_shows_and_then_nothing_is_suggested(string panel, string tappedFirst, string solved, int taps)
    {
        Missions.GetPanelByName(panel)!.Btn_Open();
        Run.Wait(1.1);
        Listen();
        foreach (var name in tappedFirst.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Click(name);
            Run.Wait(0.3);
        }

        var tapped = 0;
        // The suggestion is asked for anew after each tap, from what the world then shows. The cap
        // of 12 is above every expected count, so a walker that never finishes fails the test and
        // does not hang it.
        for (; HillPuzzles.Next(Run.World) is { } key && tapped < 12; tapped++)
        {
            Run.Click(key);
            Run.Wait(0.5);
        }

        Assert.Equal((true, taps), (Data.GetOperationData(solved), tapped));
    }
}
