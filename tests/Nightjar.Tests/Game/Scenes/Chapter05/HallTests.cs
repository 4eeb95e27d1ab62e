/*
 * Checks the clinic's hall after the morning: the words it opens with, the remark on the sixth
 * find in the linen store, and the viewers for the recordings. The constructor opens the chapter,
 * saves the keys of a finished morning and reopens, so each test starts with the hall's own words
 * waiting. Tests about anything else call Listen first to clear them. AssertRecord compares a
 * viewer's label, bar and visible record in one go.
 */
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Core.Widgets;
using Nightjar.Tests.Game.Story;

namespace Nightjar.Tests.Game.Scenes.Chapter05;

/// <summary>The clinic's hall once the morning is over: its opening, the linen store's six and the recordings, on the test chapter.</summary>
public sealed class HallTests : InStory
{
    private const int Clinic = 4;

    protected override int Here => Clinic;

    private static readonly string[] StoreSix = ["1519", "1520", "1521", "1522", "1523", "1524"];

    // The morning at St Brannock's is over.
    public HallTests()
    {
        Data.LastMission = Clinic;
        OpenChapter(Clinic);
        Array.ForEach(["M5StartAnimPanel", "M5Role1DiePanelClueGetAll"], key => Data.SaveOperationData(key));
        Data.SaveWatchChatData("S6167");
        Reopen();
    }

    [Fact]
    public void The_hall_opens_with_its_words_once_and_then_is_only_done()
    {
        Assert.Equal(("S6164 S6169", "1"), (Listen(), Data.GetData("M5Main", "0")));
        Assert.Equal((false, true, "dierole_s"), (IsShown("HospitalPanel"), IsOpen(WindowName.Window_Common), Music));

        Reopen();
        Assert.Equal(("", false), (Listen(), IsShown("HospitalPanel")));
    }

    [Fact]
    public void The_stores_sixth_find_is_remarked_on_once_wherever_it_is_made_and_a_save_that_missed_it_is_caught_at_the_hall()
    {
        Listen();
        Visit("ToStore");
        Data.AddClues(StoreSix[..5]);
        Assert.Equal("", Listen());
        Data.AddClues(StoreSix[5..]);
        Assert.Equal(("S6176", true), (Listen(), Data.GetOperationData("M5LeftRoomClueGetAll")));
        Data.AddClue("1501");
        Assert.Equal("", Listen());

        // Puts the flag back to 0 while all six clues stay held, as in a save that missed the
        // moment. The hall then makes the remark, and the next reopening is silent.
        Data.SaveOperationData("M5LeftRoomClueGetAll", "0");
        Reopen();
        Assert.Equal("S6176", Listen());
        Reopen();
        Assert.Equal("", Listen());
    }

    /// <summary>
    /// From record 1, three taps on Next reach 4, the fourth wraps to 1, and Prev wraps back to 4.
    /// With a single recording both buttons stay on 1.
    /// </summary>
    [Theory]
    [InlineData("ToViewer", new[] { "Next", "Next", "Next", "Next", "Prev" }, new[] { 2, 3, 4, 1, 4 }, 4)]
    [InlineData("ToViewer", new[] { "Prev", "Prev", "Next" }, new[] { 4, 3, 4 }, 4)]
    [InlineData("ToOneRecord", new[] { "Next", "Prev", "Prev" }, new[] { 1, 1, 1 }, 1)]
    public void The_viewer_wraps_both_ways_and_its_bar_and_label_follow(string viewer, string[] taps, int[] shown, int count)
    {
        Listen();
        Visit(viewer);
        AssertRecord(1, count);
        for (var i = 0; i < taps.Length; i++)
        {
            Click(taps[i]);
            AssertRecord(shown[i], count);
        }
    }

    [Fact]
    public void The_viewer_keeps_its_place_while_the_chapter_lives_and_starts_again_once_it_is_rebuilt()
    {
        Listen();
        Visit("ToViewer");
        Click("Next");
        Click("Next");
        Visit("CameraPanel/Back");
        Visit("ToViewer");
        // Two taps on Next from 1 lead to 3, which has to survive closing and reopening the panel.
        AssertRecord(3, 4);

        Reopen();
        Listen();
        Visit("ToViewer");
        AssertRecord(1, 4);
        Assert.Empty(Errors);
    }

    private static void AssertRecord(int number, int count)
    {
        var viewer = Missions.GetPanelByName(count == 1 ? "OneRecord" : "CameraPanel")!.Node;
        Assert.Equal($"[RECORD {number}]", viewer.Require("Name").Require<Label>().Text);
        // Record 3 of 4 fills the bar to 0.75. Without the cast to float the division would drop
        // the fraction.
        Assert.Equal((float)number / count, viewer.Require("Bar").Require<ProgressBar>().Value, 3);
        var shown = viewer.Children.Where(child => child.Name.StartsWith("Record", StringComparison.Ordinal) || child.Name == "Only")
            .Where(child => child.Active).Select(child => child.Name);
        // Assert.Single also fails if two records are visible at once or none is.
        Assert.Equal(count == 1 ? "Only" : "Record" + number, Assert.Single(shown));
    }
}
