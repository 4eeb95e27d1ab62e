/*
 * Checks the digging at the cold frame: refused without the spade, animated with it, and already
 * finished when the game is quit halfway. The constructor saves the drive up and two paragraphs as
 * done, restarts so that the chapter is built from that save, and walks to the garden. Each test
 * then taps the frame and reads the grave's alpha, the spade and the clues gained from Mother.
 */
using Nightjar.Tests.Game.Story;

namespace Nightjar.Tests.Game.Scenes.Chapter07;

/// <summary>The cold frame: iron without the spade, dug with it, and open at once after a quit.</summary>
public sealed class GraveTests : InStory
{
    private const int Stillwater = 6;

    public GraveTests()
    {
        Data.LastMission = Stillwater;
        OpenChapter(Stillwater);
        Data.SaveOperationData("M7StartAnimPanel");
        Array.ForEach(["S8003", "S8011"], Data.SaveWatchChatData);
        Start();
        OpenChapter(Stillwater);
        Listen();
        Visit("ToGarden");
        Listen();
    }

    private static Node Garden => Missions.GetPanelByName("GravePanel")!.Node;

    /// <summary>
    /// 0 is shut and 1 fully open; the value lies between them while the grave fades in.
    /// </summary>
    private static float Opened => Garden.Require("OpenGrave").Require<Group>().Alpha;

    [Fact]
    public void Without_the_spade_the_frame_says_so_every_time_and_stays_shut()
    {
        // Two taps are needed, since a paragraph told only once would pass the first round and
        // give "" in the second.
        for (var tap = 0; tap < 2; tap++)
        {
            Visit("FrameImage");
            Assert.Equal("S8017", Listen());
        }

        Visit("Mother");
        Assert.Equal((0f, false, ""), (Opened, Garden.Require("Shovel").Active, Clues));
    }

    [Fact]
    public void With_the_spade_they_dig_the_spade_rocks_and_fades_as_the_grave_comes_and_the_frame_takes_no_more_taps()
    {
        // Clue 1714 is what changes the frame's answer from S8017 to S8010 and the digging.
        Data.AddClue("1714");
        Visit("FrameImage");
        Assert.Equal("S8010", Listen());

        // The slide and the first rock are under way: the spade is out, the grave not yet.
        ReadOnBriefly();
        var shovel = Garden.Require("Shovel").Require<Picture>();
        Assert.True(shovel.Node.Active);
        Run.Wait(3);
        Assert.Equal((1f, false, false), (Opened, shovel.Node.Active, Garden.Require("FrameImage").Require<Picture>().TakesTaps));
        // The spade keeps the place and tilt it ended on even when hidden; the position is
        // compared exactly, the rotation to two decimals.
        Assert.Equal(new Vector2(95.74637f, -329.1297f), shovel.Element.Position);
        Assert.Equal(-13, shovel.Element.Rotation, 2);

        Visit("Mother");
        Assert.Equal("1714 1728", Clues);
        Visit("FrameImage");
        Assert.Equal("", Listen());
    }

    [Fact]
    public void A_quit_in_the_middle_of_the_digging_comes_back_to_the_grave_open()
    {
        Data.AddClue("1714");
        Visit("FrameImage");
        ReadOn();
        // Falls inside the digging, so the grave can only be open after the restart if the save
        // was written before the animation ended.
        Run.Wait(0.6);

        Start();
        OpenChapter(Stillwater);
        Listen();
        Visit("ToGarden");
        Assert.Equal((1f, false), (Opened, Garden.Require("Shovel").Active));
        Visit("Mother");
        Assert.Contains("1728", Clues);
        Assert.Empty(Errors);
    }

    /// <summary>Reads the paragraph through without the pause that would let the digging run out.</summary>
    private void ReadOnBriefly()
    {
        ReadOn();
        Run.Wait(0.4);
    }
}
