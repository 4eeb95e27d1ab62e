/*
 * Follows the fifth chapter from its start animation through the side room to the way home, with
 * quits in between. The constructor only saves what came before and leaves the chapter unopened,
 * since some tests watch the animation itself; PastTheAnimation skips it for others. The ninth
 * clue sets a flag and starts S6167, after which a curtain leads to the office, or to the clinic's
 * hall in a review. Progress is kept in watched paragraphs and saved keys, and the quit tests
 * check that these agree after a restart.
 */
using Nightjar.Game.Core.Ui;
using Nightjar.Tests.Game.Story;

namespace Nightjar.Tests.Game.Scenes.Chapter05;

/// <summary>The ambulance, the side room at St Brannock's and the way home from it, on the test chapter, even across a quit.</summary>
public sealed class MorningTests : InStory
{
    private const int Clinic = 4;

    protected override int Here => Clinic;

    private static readonly string[] Nine = ["1501", "1502", "1503", "1504", "1505", "1506", "1507", "1508", "1509"];

    /// <summary>How far the way home had gone when the game was quit.</summary>
    public enum Quit
    {
        /// <summary>
        /// S6167 is on screen but not read to its end, so it has to be told again.
        /// </summary>
        WhileTheNineAreTalkedOver,
        /// <summary>
        /// S6167 has been read and the black is still up, so the office may move on after the
        /// restart.
        /// </summary>
        DuringTheCurtain,
    }

    // Chapter 5 is the one to play, and the office has said all it says before the hospital.
    public MorningTests()
    {
        Data.LastMission = Clinic;
        Array.ForEach(["S6157", "S6130", "S6134", "S6131", "S6132"], Data.SaveWatchChatData);
    }

    [Fact]
    public void The_start_animation_plays_without_the_top_bar_and_only_its_end_lets_a_tap_through_to_the_side_room()
    {
        OpenChapter(Clinic);
        Assert.Equal((true, false, "M1M2Narrative"), (IsShown("StartAnimPanel"), IsOpen(WindowName.Window_Common), Music));
        Assert.False(IsShown("Btn_Continue"));

        Run.Wait(2.2);
        Assert.Equal((true, true), (IsShown("RightBottomText"), Data.GetOperationData("M5StartAnimPanel")));
        // Kept in a variable so that both clicks go to the same element, even if the first one
        // hides it. The double tap must still lead to one side room, with its words told once.
        var button = Shown("Btn_Continue");
        Run.Click(button);
        Run.Click(button);
        Run.Wait(1.2);
        Assert.Equal((false, false, true), (IsShown("StartAnimPanel"), IsShown("RightBottomText"), IsShown("HospitalPanel")));
        Assert.Equal((true, "dierole_s"), (IsOpen(WindowName.Window_Common), Music));
        Assert.Equal("S6158 S6159", Listen());
        Assert.Equal("1", Data.GetData("M5HospitalDone", "0"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Re_entering_during_the_hospital_stretch_goes_straight_to_the_side_room_without_the_animation_or_the_halls_words()
    {
        OpenChapter(Clinic);
        Run.Wait(2.2);

        // Quit with the continue button showing, before the tap.
        Reopen();
        Assert.Equal((false, true, true), (IsShown("StartAnimPanel"), IsShown("HospitalPanel"), IsOpen(WindowName.Window_Common)));
        Assert.Equal("S6158 S6159", Listen());
        Visit("BodyTrigger");
        Assert.Equal("S6160", Listen());
        // Stops one short of the nine, so that S6167 is not set off and the silence after the
        // reopening is meaningful.
        Data.AddClues(Nine[..8]);

        Reopen();
        // The close-up was open at the quit but is not restored: the side room is the one open
        // panel.
        Assert.Equal(("", true, false), (Listen(), IsShown("HospitalPanel"), IsShown("Role1DiePanel")));
        Assert.Equal(1, Missions.GetOpenPanelNum());
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_ninth_find_has_the_nine_talked_over_once_and_the_curtain_takes_them_home_with_its_words()
    {
        PastTheAnimation();
        Visit("BodyTrigger");
        Listen();
        Data.AddClues(Nine[..8]);
        Assert.Equal(("", false), (Listen(), Data.GetOperationData("M5Role1DiePanelClueGetAll")));

        Data.AddClues(Nine[8..]);
        Assert.True(Data.GetOperationData("M5Role1DiePanelClueGetAll"));
        // A clue from outside the nine, added while S6167 is still unread, must not start the talk
        // a second time.
        Data.AddClue("1519");
        Assert.Equal("S6167", Listen());
        // This wait ends inside the curtain, while its load text can be read; the next one
        // outlasts it and ends in the office.
        Run.Wait(2.4);
        Assert.Equal(Text("1550"), Shown("LoadText").Require<Label>().Text);
        Run.Wait(3);
        Assert.Equal((true, true), (Office.IsOpen, Data.GetGuideData("M5Start")));
        Assert.Equal(("S6161", true), (Listen(), Office.IsRingBell));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// If the room's words were heard, S6167 comes at once. If not, S6158 and S6159 come first and
    /// the count waits for them.
    /// </summary>
    [Theory]
    [InlineData(true, "S6167")]
    [InlineData(false, "S6158 S6159 S6167")]
    public void All_nine_held_without_the_flag_are_counted_as_soon_as_the_side_room_is_done(bool roomHeard, string heard)
    {
        // Found while the side room was not there to count them.
        OpenChapter(Clinic);
        Data.AddClues(Nine);
        Data.SaveOperationData("M5StartAnimPanel");
        if (roomHeard)
            Array.ForEach(["S6158", "S6159"], Data.SaveWatchChatData);

        Reopen();
        Assert.Equal((heard, true), (Listen(), Data.GetOperationData("M5Role1DiePanelClueGetAll")));
    }

    /// <summary>
    /// A quit during the talk keeps M5Start unset and the bell silent, and S6167 is told on return.
    /// A quit during the curtain lets the office move on, and the chapter then opens with the
    /// hall's words.
    /// </summary>
    [Theory]
    [InlineData(Quit.WhileTheNineAreTalkedOver, "S6167", false)]
    [InlineData(Quit.DuringTheCurtain, "S6164 S6169", true)]
    public void A_game_quit_on_the_way_home_still_has_the_nine_talked_over_and_the_office_never_runs_ahead(Quit quit, string onReturn, bool officeMovesOn)
    {
        PastTheAnimation();
        Data.AddClues(Nine);
        Assert.Equal("S6167", Chat.m_ParagraphId);
        if (quit == Quit.DuringTheCurtain)
        {
            ReadOn();
            Run.Wait(1);
        }

        Start();
        Arrive();
        Assert.Equal((officeMovesOn, officeMovesOn), (Data.GetGuideData("M5Start"), Office.IsRingBell));
        Listen();

        OpenChapter(Clinic);
        Assert.Equal(onReturn, Listen());
        Run.Wait(4);
        // The talk that was cut short still ends in the office, while the other case stays in the
        // hall.
        Assert.Equal((!officeMovesOn, officeMovesOn), (Office.IsOpen, IsShown("MainPanel")));
        Assert.True(Data.GetGuideData("M5Start"));
    }

    [Fact]
    public void In_a_review_the_hospital_stretch_ends_in_the_clinics_hall_even_from_the_close_up()
    {
        // The clues are added with the close-up open over the side room, so the review's ending
        // has two panels to close before the hall.
        OpenChapter(Clinic, inReview: true);
        Run.Wait(2.2);
        Click("Btn_Continue");
        Run.Wait(1.2);
        Listen();
        Visit("BodyTrigger");
        Listen();
        Data.AddClues(Nine);
        Assert.Equal("S6167", Listen());
        Run.Wait(4);
        Assert.Equal((false, false, true, false), (IsShown("HospitalPanel"), IsShown("Role1DiePanel"), IsShown("MainPanel"), Office.IsOpen));
        Assert.Equal(("S6164 S6169", 1), (Listen(), Missions.GetOpenPanelNum()));
        Assert.False(Data.GetGuideData("M5Start2"));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Leaves the side room open with S6158 and S6159 heard. The key is saved before Reopen,
    /// because the reopened chapter decides by it whether to play the animation.
    /// </summary>
    private void PastTheAnimation()
    {
        OpenChapter(Clinic);
        Data.SaveOperationData("M5StartAnimPanel");
        Reopen();
        Listen();
    }
}
