/*
 * Walks the ninth chapter's yard, passage and office the way a player would, tapping named buttons
 * through the base class's helpers. Each test writes saved progress into Data, usually calls
 * Reopen so that the panels start from it, and then compares the paragraph Listen returns with
 * what is shown, open or saved. The camera tests share ToTheOffice, which has to find the office
 * opening in silence before they begin. Where Listen stands first in a compared tuple it also runs
 * first, so the values after it are read once the talk is over.
 */
using Nightjar.Game.Core.Ui;

namespace Nightjar.Tests.Game.Scenes.Chapter09;

/// <summary>
/// The yard's drive down and its office door, the passage that lets them back, and the office's camera: its tape rewound, still
/// rewinding, played on the next visit, and played again after a quit that cut it off.
/// </summary>
public sealed class YardAndOfficeTests : AtTheFishDock
{
    [Fact]
    public void The_drive_down_holds_the_yard_back_until_its_end_and_a_tap_then_the_yard_speaks_with_only_the_passage_open()
    {
        // Zero makes the reopening play the drive, so StartAnimPanel is up and Window_Common is
        // still closed when the first comparison is made.
        Data.SaveData("M9StartAnimPanel", "0");
        Reopen();
        Assert.Equal((true, false, "M1M2Narrative", ""), (IsShown("StartAnimPanel"), IsOpen(WindowName.Window_Common), Music, Listen()));

        Run.Wait(1.2);
        Visit("Btn_Continue");
        Assert.Equal((false, true, "start_s"), (IsShown("StartAnimPanel"), IsOpen(WindowName.Window_Common), Music));
        Assert.Equal((true, false, false), (IsShown("PassageBtn"), IsShown("FactoryBtn"), IsShown("Btn_OpenOffice")));
        Visit("Btn_Tip");
        Assert.Equal("S9026", Listen());
    }

    [Fact]
    public void The_office_door_stays_shut_on_every_tap_until_Erik_has_overruled_her_then_gives_up_its_key_once_and_then_opens()
    {
        SaveThePoliceDone();
        Reopen();
        Assert.Equal("dierole_s", Music);
        // Two taps, because hearing S9009 once must neither use it up nor unlock the door.
        for (var tap = 0; tap < 2; tap++)
        {
            Visit("Btn_OpenOffice");
            Assert.Equal("S9009", Listen());
        }

        // Saved without a Reopen, so the door has to consult the heard talk at the tap itself. The
        // first tap after it brings S9019 and leaves the panel shut; the second opens it in
        // silence.
        Data.SaveWatchChatData("S9010");
        Visit("Btn_OpenOffice");
        Assert.Equal(("S9019", false), (Listen(), Missions.GetPanelByName("M9办公室Panel")!.IsOpen));
        Visit("Btn_OpenOffice");
        Assert.Equal(("", true), (Listen(), Missions.GetPanelByName("M9办公室Panel")!.IsOpen));
    }

    [Fact]
    public void The_passage_lets_them_back_on_its_next_opening_only_once_the_police_have_come_and_only_then_is_looked_over()
    {
        Visit("PassageBtn");
        Assert.Equal("S9005", Listen());
        Visit("M9冰窖外Panel/Back");
        Visit("PassageBtn");
        Assert.Equal(("", false, false), (Listen(), IsShown("Hook"), Data.GetOperationData("M9IceCellarOutDone")));

        // The flag is zeroed before the reopening so that finding it true afterwards is the work
        // of this visit, which also has to say S9006 and show the hook.
        SaveThePoliceDone(letBack: false);
        Data.SaveData("M9IceCellarOutDone", "0");
        Reopen();
        Visit("PassageBtn");
        Assert.Equal(("S9006", true, true), (Listen(), IsShown("Hook"), Data.GetOperationData("M9IceCellarOutDone")));
        Visit("M9冰窖外Panel/Back");
        Visit("PassageBtn");
        Assert.Equal(("", true), (Listen(), IsShown("Constable")));
        Visit("Hook");
        Visit("Hook");
        Assert.Equal("S9014", Listen());
    }

    [Fact]
    public void The_camera_rewinds_then_is_still_rewinding_and_the_next_visit_plays_the_tape_and_hides_its_screen_for_good()
    {
        ToTheOffice();
        Visit("Btn_CameraClick");
        Assert.Equal("S9022", Listen());
        Visit("Btn_CameraClick");
        Assert.Equal("S10027", Listen());
        Visit("Btn_ClosePanel");
        Assert.Equal(("S9012", false), (Listen(), Missions.GetPanelByName("M9办公室Panel")!.IsOpen));

        Visit("Btn_OpenOffice");
        Assert.Equal(("S9023", false, true), (Listen(), IsShown("VideoGo"), Data.GetOperationData("GetClue1931")));
        Assert.Equal("1928 1929 1930 1931", Clues);
        // Neither another tap on the camera nor another leaving may bring the tape back: the
        // opening that follows has to be silent, with VideoGo still hidden.
        Visit("Btn_CameraClick");
        Visit("Btn_ClosePanel");
        Visit("Btn_OpenOffice");
        Assert.Equal(("", false), (Listen(), IsShown("VideoGo")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quit_during_the_tape_or_before_its_stills_were_handed_over_leaves_the_office_with_all_four(bool watchedToItsEnd)
    {
        ToTheOffice();
        Data.SaveWatchChatData("S9022");
        Visit("Btn_ClosePanel");
        Listen();
        Visit("Btn_OpenOffice");
        // The paragraph is only looked at, since Listen would read it to its end and the quit has
        // to come while it is on screen.
        Assert.Equal("S9023", Chat.m_ParagraphId);
        // Marks the tape as heard without clicking through it. The reopened office must then stay
        // silent and still hold clues 1928 to 1931, whereas with false it plays S9023 again.
        if (watchedToItsEnd)
            Data.SaveWatchChatData("S9023");

        Reopen();
        Visit("Btn_OpenOffice");
        Assert.Equal(watchedToItsEnd ? "" : "S9023", Listen());
        Assert.Equal(("1928 1929 1930 1931", false, true), (Clues, IsShown("VideoGo"), Data.GetOperationData("GetClue1931")));
    }

    [Fact]
    public void With_the_office_open_the_recording_plays_by_itself_once_only_its_own_four_clues_are_left()
    {
        ToTheOffice();
        // One tap here leads to S9023 without a touch on the camera. The final list holds 1922
        // besides the tape's own four.
        Visit("Heater");
        Assert.Equal("S9023", Listen());
        Assert.Equal("1922 1928 1929 1930 1931", Clues);
    }

    /// <summary>In the office, with the key given up.</summary>
    private void ToTheOffice()
    {
        SaveThePoliceDone();
        // S9010 makes the door yield and S9019 is the talk in which the key is given up. With both
        // saved, the first tap opens the office.
        Array.ForEach(["S9010", "S9019"], Data.SaveWatchChatData);
        Reopen();
        Visit("Btn_OpenOffice");
        Assert.Equal("", Listen());
    }
}
