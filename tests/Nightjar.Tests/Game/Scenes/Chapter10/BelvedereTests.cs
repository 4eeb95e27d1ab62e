/*
 * Plays the tenth chapter's map from the drive up to the roof, checking that each one-time event
 * happens once and that its result outlives a reopening. Most tests begin with ToTheMap, which
 * saves the drive as seen, and then either tap named nodes or open a panel directly by name.
 * Reopen stands for a quit and return, so what holds after it has to come from Data and not from
 * the panels. The waits give an opening or a slide time to finish before its result is read.
 */
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Scenes.Chapter10;
using Nightjar.Tests.Game.Story;

namespace Nightjar.Tests.Game.Scenes.Chapter10;

/// <summary>The drive up, the front door, the office over the coach house and the roof that follows the closed case, on the test chapter.</summary>
public sealed class BelvedereTests : InStory
{
    /// <summary>
    /// Counted from zero: 9 is the chapter whose panels and flags are named M10.
    /// </summary>
    private const int Belvedere = 9;

    protected override int Here => Belvedere;

    /// <summary>
    /// xUnit creates a new instance for each test, so this runs before each of them, after the
    /// InStory constructor.
    /// </summary>
    public BelvedereTests() => Data.LastMission = Belvedere;

    [Fact]
    public void The_drive_up_holds_the_map_back_until_its_end_and_later_openings_play_the_hill_music()
    {
        OpenChapter(Belvedere);
        Assert.Equal((true, false, "M1M2Narrative"), (IsShown("StartAnimPanel"), IsOpen(WindowName.Window_Common), Music));

        Run.Wait(2.2);
        Visit("Btn_Continue");
        Assert.Equal((false, true, true), (IsShown("StartAnimPanel"), IsOpen(WindowName.Window_Common), Data.GetOperationData("M10StartAnimPanel")));

        Reopen();
        Assert.Equal((false, "dierole_s"), (IsShown("StartAnimPanel"), Music));
    }

    [Fact]
    public void The_front_door_stays_locked_until_Cecily_gives_up_her_key_and_then_lets_them_in_once()
    {
        ToTheMap();
        Visit("Btn_GoRoom");
        Assert.Equal(("S10023", false), (Listen(), IsShown("M10客厅Panel")));

        // The lane is where S10010 is heard, and that talk changes the answer at the front door
        // from S10023 to S10011.
        Visit("LaneBtn");
        Assert.Equal("S10010", Listen());
        Visit("LanePanel/Back");
        Visit("Btn_GoRoom");
        Assert.Equal(("S10011", true), (Listen(), IsShown("M10客厅Panel")));

        // Opened by name, the living room closes whatever else stood over the map.
        Missions.GetPanelByName("M10客厅Panel")!.Btn_Close();
        Visit("LaneBtn");
        ((M10MainPanel)Missions.GetPanelByName("MainPanel")!).Btn_GoRoom();
        Run.Wait(1.1);
        Assert.Equal(("", true, false), (Listen(), IsShown("M10客厅Panel"), IsShown("LanePanel")));
    }

    [Fact]
    public void Leaving_the_office_the_first_time_reads_the_notebooks_and_then_shows_the_box_even_after_a_quit()
    {
        ToTheMap();
        // The lane's steel door counts as open from this flag, so OfficeBtn can be reached without
        // working the keypad.
        Data.SaveOperationData("M10LanePassOpen");
        Reopen();
        Visit("LaneBtn");
        Listen();
        Visit("OfficeBtn");
        // A bare click and a short wait catch the moment before the talk: 0.3 seconds after
        // leaving nothing has started, and S10021 comes only as Listen goes on.
        Click("OfficePanel/Back");
        Run.Wait(0.3);
        Assert.Equal("", Started());
        Assert.Equal(("S10021", true), (Listen(), IsShown("MainPanel/BoxBtn")));

        Visit("OfficeBtn");
        Visit("OfficePanel/Back");
        Assert.Equal("", Listen());
        Reopen();
        Assert.True(IsShown("MainPanel/BoxBtn"));
    }

    [Fact]
    public void The_portrait_slides_aside_once_and_stands_aside_at_every_later_opening()
    {
        ToTheMap();
        var portrait = Missions.GetPanelByName("OfficePassPanel")!;
        portrait.Btn_Open();
        Run.Wait(1.1);
        Click("Portrait");
        // Caught in mid-slide, the portrait has to lie between 1 and 736, short of its rest at
        // 737, so a jump straight to the end would fail.
        Run.Wait(0.15);
        var halfway = Shown("Portrait").X;
        Run.Wait(0.3);
        Assert.InRange(halfway, 1, 736);
        Assert.Equal((737f, true), (Shown("Portrait").X, Data.GetOperationData("HuaMove")));

        Reopen();
        portrait = Missions.GetPanelByName("OfficePassPanel")!;
        portrait.Btn_Open();
        // Far shorter than the slide, so finding 737 already here means the portrait was placed
        // there on opening and did not slide again.
        Run.Wait(0.05);
        Assert.Equal(737f, Shown("Portrait").X);
        Click("Portrait");
        Run.Wait(0.3);
        Assert.Equal(737f, Shown("Portrait").X);
    }

    [Fact]
    public void The_last_turn_of_the_tiles_opens_the_safe_closes_the_door_close_up_and_plays_its_words()
    {
        ToTheMap();
        // SafeOpen sits inside OfficePanel, so that panel is opened first and the close-up over
        // it; otherwise the open safe could not be seen once the close-up shuts.
        Missions.GetPanelByName("OfficePanel")!.Btn_Open();
        Run.Wait(1.1);
        Missions.GetPanelByName("OfficePass2Panel")!.Btn_Open();
        Run.Wait(1.1);
        Click("Tile1");
        Click("Tile3");
        Click("Tile3");
        Assert.Equal("S10016", Listen());
        Assert.Equal((false, true), (IsShown("OfficePass2Panel"), IsShown("OfficePanel/SafeOpen")));

        // With the safe already open, the close-up must not play S10016 a second time.
        Missions.GetPanelByName("OfficePass2Panel")!.Btn_Open();
        Run.Wait(1.1);
        Assert.Equal("", Listen());
    }

    [Fact]
    public void Once_the_case_is_closed_every_opening_of_the_map_goes_up_to_the_roof()
    {
        ToTheMap();
        Data.SaveOperationData("Mission10CloseCaseOk");
        // SA10025 is looked at but not read on, so the second opening has to start it again after
        // the first was cut off.
        for (var opening = 0; opening < 2; opening++)
        {
            Reopen();
            Assert.Equal((true, "closecase_s"), (IsShown("M10EndPanel"), Music));
            Assert.Equal("SA10025", Chat.m_ParagraphId);
        }
    }

    /// <summary>Past the drive up.</summary>
    private void ToTheMap()
    {
        // The first opening would play the drive up; saving its flag and reopening gets past it
        // without the wait and the tap.
        OpenChapter(Belvedere);
        Data.SaveOperationData("M10StartAnimPanel");
        Reopen();
    }
}
