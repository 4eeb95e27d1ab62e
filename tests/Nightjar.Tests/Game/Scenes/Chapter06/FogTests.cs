/*
 * Covers the bedroom from the first look at the window to the night told over the map. The
 * constructor marks the evening as watched and walks through the corridor into the bedroom,
 * hearing its words, so the window's guide is showing when a test begins. After the window closes,
 * S7028 and S7011 are told in turn, and OutScene stays open from then on.
 */
using Nightjar.Game.Story;

namespace Nightjar.Tests.Game.Scenes.Chapter06;

/// <summary>The bedroom that cannot be left before the window, the two lights, and the night told over the map after.</summary>
public sealed class FogTests : AtTheInn
{
    public FogTests()
    {
        Watched("S7026", "S7004", "S7005", "S7006", "S7007", "S7008");
        Reopen();
        Listen();
        Visit("InnDoor");
        Visit("BedRoomDoor");
        Listen();
    }

    [Fact]
    public void The_bedroom_keeps_her_until_the_window_and_its_guide_rings_the_window_the_first_time_only()
    {
        Assert.Equal(("M6ClickWindow", true, false), (Guide.Instance.m_GuideName, IsShown("Guide"), IsShown("M6卧室Panel/Back")));

        Reopen();
        Visit("InnDoor");
        Visit("BedRoomDoor");
        Assert.Equal(("", false), (Listen(), IsShown("Guide")));
        // With no Back button yet, a tap on the room brings S7027 and leaves her where she is.
        Click("Room");
        Assert.Equal("S7027", Listen());
        Assert.True(IsShown("M6卧室Panel"));

        Visit("WindowBtn");
        Assert.Equal(("S7010", true), (Listen(), IsShown("RoadGoBtn")));
    }

    [Fact]
    public void Closing_the_window_plays_its_words_once_and_the_map_tells_the_night_and_keeps_the_way_on_open()
    {
        FollowGuide();
        Listen();
        Visit("RoadGoBtn");
        Assert.Equal("S7028 S7011", Listen());
        Assert.Equal((true, false), (IsShown("OutScene"), IsShown("M6卧室Panel")));

        Reopen();
        Assert.Equal(("", true), (Listen(), IsShown("OutScene")));
        Visit("InnDoor");
        Visit("BedRoomDoor");
        Assert.Equal((false, true), (IsShown("WindowBtn"), IsShown("M6卧室Panel/Back")));
        Visit("M6卧室Panel/Back");
        Assert.Equal(("", false), (Listen(), IsShown("M6卧室Panel")));
    }

    [Fact]
    public void A_game_quit_after_the_window_closed_tells_the_night_on_the_next_map_opening()
    {
        // S7011 is left out of the watched words, so the map has just that part to tell.
        Watched("S7010", "S7028");
        Reopen();
        Assert.Equal(("S7011", true), (Listen(), IsShown("OutScene")));
    }
}
