/*
 * Follows Friday evening in the inn's corridor, where words alternate with load texts on a black
 * cover, and then the telephone. The first tests step through the evening by timed waits or resume
 * it from saved paragraphs, and check that the bedroom door appears at the end. The telephone
 * depends on clue 1623 and on whether S7017 has been heard, so it is tested with the evening
 * already watched.
 */
using Nightjar.Game.Core.Ui;

namespace Nightjar.Tests.Game.Scenes.Chapter06;

/// <summary>Friday evening told over black in the corridor, resumed after a quit at any point, and the telephone that rings later.</summary>
public sealed class CorridorTests : AtTheInn
{
    /// <summary>The shared black, which lies under the dialogue: the evening's words are read, and clicked on, over it.</summary>
    private static float Cover => UIRoot.Instance.m_LoadingImageEx.Alpha;

    private static string LoadText => UIRoot.Instance.m_LoadText.Text;

    [Fact]
    public void The_evening_is_told_on_black_with_its_load_texts_between_and_the_cover_lifts_on_the_last_two()
    {
        Visit("InnDoor");
        Run.Wait(1.6);
        Assert.Equal(("S7026", 1f), (Chat.m_ParagraphId, Cover));
        ReadOn();
        // Half a second after the words close falls within the load text; the longer wait after it
        // reaches the next words.
        Run.Wait(0.5);
        Assert.Equal(Text("1650"), LoadText);
        Run.Wait(1.6);
        Assert.Equal(("S7004", 1f), (Chat.m_ParagraphId, Cover));
        ReadOn();
        Run.Wait(0.5);
        Assert.Equal(Text("1651"), LoadText);
        Run.Wait(1.6);
        Assert.Equal("S7005", Chat.m_ParagraphId);
        Assert.False(IsShown("BedRoomDoor"));

        // The result includes S7026 and S7004 although ReadOn has already gone through them:
        // Listen also reports words read since it was last called.
        Assert.Equal("S7026 S7004 S7005 S7006 S7007", Listen());
        Assert.Equal((0f, "", true), (Cover, LoadText, IsShown("BedRoomDoor")));
        Assert.Equal("1", Data.GetData("M6CorridorDone", "0"));

        Visit("CorridorPanel/Back");
        Visit("InnDoor");
        Assert.Equal(("", true), (Listen(), IsShown("BedRoomDoor")));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The rest begins at the first paragraph not watched. With S7005 heard that is S7006, where
    /// the cover has already lifted, hence false from the third row on.
    /// </summary>
    [Theory]
    [InlineData(new[] { "S7026" }, "S7004 S7005 S7006 S7007", true)]
    [InlineData(new[] { "S7026", "S7004" }, "S7005 S7006 S7007", true)]
    [InlineData(new[] { "S7026", "S7004", "S7005" }, "S7006 S7007", false)]
    [InlineData(new[] { "S7026", "S7004", "S7005", "S7006" }, "S7007", false)]
    public void A_game_quit_part_way_through_the_evening_comes_back_to_the_first_part_not_heard(string[] heard, string rest, bool onBlack)
    {
        Watched(heard);
        Reopen();
        Visit("InnDoor");
        AwaitChat();
        Assert.Equal((rest.Split(' ')[0], onBlack), (Chat.m_ParagraphId, Cover > 0.5f));
        // Load texts separate the paragraphs, so one Listen could stop at the first pause.
        Assert.Equal(rest, ListenThrough());
        Assert.Equal((0f, true), (Cover, IsShown("BedRoomDoor")));
    }

    [Fact]
    public void The_door_plays_its_words_once_then_opens_plainly()
    {
        Watched("S7026", "S7004", "S7005", "S7006", "S7007");
        Reopen();
        Visit("InnDoor");
        Visit("BedRoomDoor");
        Assert.Equal("S7008", Listen());
        Assert.True(IsShown("M6卧室Panel"));
    }

    [Fact]
    public void From_the_tide_table_the_telephone_rings_on_every_opening_until_Wren_is_answered()
    {
        Watched("S7026", "S7004", "S7005", "S7006", "S7007");
        Reopen();
        Visit("InnDoor");
        Click("PhoneBtn");
        Assert.Equal(("", false), (Listen(), IsShown("PhoneRing")));

        // Clue 1623 starts the ringing. S7029 is said on the first opening alone, but the ring
        // returns until S7017 is heard, and answering also brings clue 1609.
        Data.AddClue("1623");
        Visit("CorridorPanel/Back");
        Visit("InnDoor");
        Assert.Equal(("S7029", true), (Listen(), IsShown("PhoneRing")));
        Visit("CorridorPanel/Back");
        Visit("InnDoor");
        Assert.Equal(("", true), (Listen(), IsShown("PhoneRing")));

        Click("PhoneBtn");
        Assert.Equal(("S7017", false), (Listen(), IsShown("PhoneRing")));
        Assert.NotNull(Data.GetMissionClue("1609"));
        Reopen();
        Visit("InnDoor");
        Click("PhoneBtn");
        Assert.Equal(("", false), (Listen(), IsShown("PhoneRing")));
    }
}
