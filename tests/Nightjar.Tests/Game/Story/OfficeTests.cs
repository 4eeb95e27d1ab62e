/*
 * Plays the office between chapters: its opening talk, the telephone and radio, the map and the
 * offers to unlock a chapter. LastMission chooses the chapter and counts from zero, so chapter 5
 * is stored as 4; guide flags and watched paragraphs say how far its introduction has come. The
 * tests set these first and then call Arrive, which brings the office up in that state. Listen
 * then plays what is said and returns its ids.
 */
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Data;
using Nightjar.Game.Story;

namespace Nightjar.Tests.Game.Story;

public sealed class OfficeTests : InStory
{
    private const string Map = "Office/Btn_打开地图";
    private const string Telephone = "Office/PhoneButton";

    [Fact]
    public void A_new_player_is_led_from_the_telephone_to_the_map_and_the_first_case()
    {
        // An empty store makes this a new player, without the progress the other tests start from.
        Saves = new MemoryStore();
        Start();
        Arrive();
        Assert.Equal("S6000", Listen());

        Click(Map);
        // The map gives way to the telephone: while the bell rings, clicking it brings neither
        // words nor an end to the ringing.
        Assert.Equal(("", true), (Listen(), Office.IsRingBell));
        Click(Telephone);
        Assert.Equal(("S6001", false), (Listen(), Office.IsRingBell));
        Click(Telephone);
        Click(Map);
        Assert.Equal("S6002", Listen());
        Click("MapSelButton1");
        Run.Wait(4.2);

        Assert.Equal((true, false, false), (IsShown("Mission1/MainPanel"), IsShown("Office"), IsShown("Guide")));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(2, true, false)]
    [InlineData(3, false, false)]
    [InlineData(4, true, false)]
    [InlineData(6, false, true)]
    public void The_window_shows_the_chapter_s_weather_and_a_call_is_shown_as_one(int number, bool wet, bool foggy)
    {
        Data.LastMission = number - 1;
        Arrive();

        // The foggy Friday is an afternoon: the clock over the door is put to three with the fog.
        Assert.Equal((wet, foggy, foggy), (IsShown("Office/View/Glass/Rain"), IsShown("Office/View/Fog"), IsShown("Office/FogClock")));
        if (number != 3)
            return;

        // Ines rings from her hospital bed: the badge of a call says she is not in the room.
        Listen();
        Click(Telephone);
        Run.Wait(0.5);
        Assert.Equal(("S6100", true), (Chat.m_ParagraphId, IsShown("Window_Chat/Phone")));
    }

    // A slash is a click: on the radio while it must be heard, and otherwise on the telephone.
    [Theory]
    [InlineData(2, "", "", "S6050/S60501 S60502")]
    [InlineData(3, "", "", "S6099/S6100 S6120")]
    [InlineData(4, "", "", "S6135")]
    [InlineData(4, "M4Start", "", "")]
    [InlineData(4, "M4Start", "S6144", "S6145")]
    [InlineData(5, "", "", "S6157 S6130 S6134 S6131/S6132")]
    [InlineData(5, "", "S6157", "S6130 S6134 S6131/S6132")]
    [InlineData(5, "M5Start", "", "S6161/S6162 S6163")]
    [InlineData(6, "", "", "S6177 S6178")]
    [InlineData(7, "", "", "S8001/S8002")]
    [InlineData(8, "", "", "")]
    [InlineData(9, "", "", "/S9001 S9002")]
    [InlineData(10, "", "", "S10001/S10003 S10004 S10005 S10006/S10007")]
    public void Each_chapter_is_introduced_once(int number, string flag, string watched, string story)
    {
        Data.LastMission = number - 1;
        Data.SaveGuideData(flag);
        Data.SaveWatchChatData(watched);
        Arrive();

        List<string> heard = [Listen()];
        // The limit of five makes a bell that never stops fail the test instead of hanging it.
        while ((Office.IsOnlyClickRadio || Office.IsRingBell) && heard.Count < 5)
        {
            Click(Map);
            // The map must stay shut and answer with a reminder. Listening here also takes the
            // reminder out of the log, so it does not end up in the story.
            Assert.Equal((Office.IsRingBell ? "S5004" : "S10002", false), (Listen(), Office.mapImage.Active));
            Click(Office.IsRingBell ? Telephone : "Office/Radio");
            heard.Add(Listen());
        }

        Assert.Equal(story, string.Join('/', heard));
        Assert.Empty(Errors);
        Start();
        Arrive();
        Assert.Equal(("", false, false), (Listen(), Office.IsRingBell, IsShown(Telephone)));
    }

    [Fact]
    public void The_last_call_rings_at_every_arrival_until_it_has_been_heard_out()
    {
        Data.LastMission = 10;
        // The first two rounds answer the telephone but restart before the call is read, so it
        // must ring again. Only the opening words are not repeated. The third call is heard to its
        // end below.
        foreach (var opening in new[] { "S10041", "", "" })
        {
            Start();
            Arrive();
            Assert.Equal((opening, true), (Listen(), Office.IsRingBell));
            Click(Telephone);
        }

        Assert.Equal("SA10024", Listen());
        Run.Wait(1);
        Assert.True(IsOpen(WindowName.Window_End));

        Start();
        Arrive();
        Assert.Equal(("", false), (Listen(), Office.IsRingBell));
    }

    [Fact]
    public void Chapter_5_begins_at_chapter_3_s_hospital_whose_card_stands_in_under_chapter_5_s_number_and_name()
    {
        Data.LastMission = (int)MissionName.Mission5;
        // With the introduction already watched, the map can be opened straight away.
        Array.ForEach(["S6157", "S6130", "S6134", "S6131", "S6132"], Data.SaveWatchChatData);
        Arrive();
        Visit(Map);
        Assert.Equal(("5", Text("Case5")), Card());

        // Once the hospital is behind it, the card is chapter 3's again.
        Click("CloseMap");
        Data.SaveGuideData("M5Start");
        Visit(Map);
        Assert.Equal(("3", Text("Case3")), Card());

        (string, string) Card() => (Shown("MapSelButton3/Text").Require<Label>().Text, Shown("MapSelButton3/Title").Require<Label>().Text);
    }

    /// <summary>
    /// An unlock costs 3 tickets: 7 leave 4, and 3 leave 0. With 2 the offer is refused and they
    /// are kept, unless the chapter is already unlocked, when it starts without payment.
    /// </summary>
    [Theory]
    [InlineData(MissionName.Mission4, 2, false, 2, false)]
    [InlineData(MissionName.Mission4, 7, false, 4, true)]
    [InlineData(MissionName.Mission5, 3, false, 0, true)]
    [InlineData(MissionName.Mission5, 7, false, 4, true)]
    [InlineData(MissionName.Mission5, 2, true, 2, true)]
    public void A_double_click_on_an_offer_pays_at_most_once_and_starts_at_most_once(MissionName chapter, int tickets, bool isUnlocked, int left, bool starts)
    {
        (Data.LastMission, Data.Tickets) = ((int)chapter, tickets);
        Array.ForEach(["S6135", "S6156", "S6144", "S6157", "S6132"], Data.SaveWatchChatData);
        Arrive();
        Visit(Map);

        // Chapter 4 has no place on the map, and chapter 5 begins at chapter 3's.
        if (chapter == MissionName.Mission5)
            Visit("MapSelButton3");
        var unlock = Shown($"Window_M{(int)chapter + 1}UnlockTip/Unlock");
        // The point is remembered because the second click must hit the same spot, whatever the
        // first has done to the offer.
        var (point, opened) = (unlock.CanvasRect.Centre, 0);
        UnlockOffer.OpenFor(chapter).OnOpenAction += () => opened++;
        // Saved only once the offer is up, so that the button is pressed for a chapter that is
        // already unlocked.
        Data.SaveSetting(SettingKey.Unlocked(chapter), isUnlocked);

        ClickAt(point.X, point.Y);
        // A refusal puts up a message that must still be open at the end, so those rows click only
        // once.
        if (starts)
            ClickAt(point.X, point.Y);
        Run.Wait(4.2);

        Assert.Equal((left, starts, starts ? 1 : 0), (Data.Tickets, Data.IsMissionUnLock(chapter), opened));
        Assert.Equal((starts, !starts, !starts), (IsShown($"{chapter}/MainPanel"), IsShown("Unlock"), IsOpen(WindowName.Window_CW)));
    }
}
