/*
 * Follows the hospital grounds through their first opening: narrative page, first talk, start
 * animation, sighting, and the notice of a new person, after which the way on appears. Reach plays
 * up to a chosen Stage, and the quit test then reopens the chapter and expects the rest to be
 * completed. TurnThePage handles the page and its cover. The waits follow the length of each
 * animation, so a change of timing in the scene has to be matched here.
 */
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Scenes.Chapter03;
using Nightjar.Tests.Game.Story;

namespace Nightjar.Tests.Game.Scenes.Chapter03;

/// <summary>The hospital grounds on the test chapter: the page, the opening, the start animation and the sighting, even across a quit.</summary>
public sealed class GroundsTests : InStory
{
    public GroundsTests() => OpenChapter(Chapter);

    /// <summary>How far the first opening has gone when the game is quit.</summary>
    public enum Stage
    {
        Narrative,
        Opening,
        Animation,
        Sighting,
        Introduction,
    }

    /// <summary>
    /// Fetched anew on each use, because tests reopen the chapter and must then look at the current
    /// panel.
    /// </summary>
    private static M3MainPanel Grounds => (M3MainPanel)Missions.GetPanelByName("Grounds")!;

    private bool IsWayOn => IsShown("Grounds/ToBody");

    [Fact]
    public void The_first_opening_goes_from_the_page_to_the_sighting_and_the_way_on_and_a_later_one_replays_none_of_it()
    {
        Missions.OpenPanelNoAnim(Grounds);
        // Half a second in, the page still covers the scene: no bar, no rain, and its own music.
        Run.Wait(0.5);
        Assert.Equal((false, false, "M3Narrative_s"), (IsOpen(WindowName.Window_Common), Grounds.m_Rain.Active, Music));

        // The page takes no tap until its clip is over.
        Assert.False(Grounds.m_NarrativePanel.m_BtnObj.TakesTaps);
        TurnThePage();
        Assert.Equal((true, true, false), (IsOpen(WindowName.Window_Common), Grounds.m_Rain.Active, IsShown("Grounds/Narrative")));

        Assert.Equal("S6102 S6103", Listen());
        // S6102 has been read but is not yet saved as watched. That waits for the notice to be
        // closed, so a quit before then still finds the opening unfinished.
        Assert.False(Data.GetWatchChatData("S6102"));
        Click("Window_UnLockTip/Ok");
        Run.Wait(1.1);
        Assert.Equal((true, true, true), (IsWayOn, IsShown("Grounds/Lit"), IsOpen(WindowName.Window_Appraise)));
        Assert.Equal((true, "1", true), (Data.GetOperationData("M3ShowGoDieGirl"), Grounds.m_Value, Data.GetWatchChatData("S6102")));
        Assert.Equal("dierole_s", Music);

        Reopen();
        Missions.OpenPanelNoAnim(Grounds);
        // Later openings go straight to the finished state: rain falling, way on shown, no page
        // and no words.
        Assert.Equal(("", true, true, false), (Listen(), IsWayOn, Grounds.m_Rain.Active, IsShown("Grounds/Narrative")));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(Stage.Narrative, "S6102 S6103")]
    [InlineData(Stage.Opening, "S6102 S6103")]
    [InlineData(Stage.Animation, "S6102 S6103")]
    [InlineData(Stage.Sighting, "S6102 S6103")]
    [InlineData(Stage.Introduction, "")]
    public void A_game_quit_during_the_first_opening_resumes_it_and_reaches_the_way_on(Stage quitAt, string replayed)
    {
        Missions.OpenPanelNoAnim(Grounds);
        Reach(quitAt);
        // The finishing flag must still be unset at each of these stages, or the reopening would
        // have nothing to resume.
        Assert.False(Data.GetOperationData("M3ShowGoDieGirl"));

        Reopen();
        Missions.OpenPanelNoAnim(Grounds);
        Run.Wait(0.5);
        // Quit on the page, the page comes back and has to be turned again. In the later stages it
        // has already been turned and stays away.
        if (quitAt == Stage.Narrative)
            TurnThePage();
        // Quit during the talk, animation or sighting, both paragraphs are heard again. Quit at
        // the notice, neither is, and only the remaining steps are carried out.
        Assert.Equal(replayed, Listen());
        // The notice is closed only if it is showing, since not every stage need bring it back.
        if (IsOpen(WindowName.Window_UnLockTip))
            Click("Window_UnLockTip/Ok");
        Run.Wait(1.1);

        Assert.Equal((true, true, "1"), (IsWayOn, Data.GetOperationData("M3ShowGoDieGirl"), Grounds.m_Value));
        Assert.Equal((true, true), (Data.GetWatchChatData("S6102"), Data.GetMissionRoleByID("Role9001") is not null));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_bar_and_its_counters_step_aside_while_the_start_animation_plays()
    {
        Missions.OpenPanelNoAnim(Grounds);
        Reach(Stage.Animation);
        Assert.False(IsOpen(WindowName.Window_Common));

        // The animation ends within these 0.6 seconds. The sighting's talk and the bar then come
        // back together.
        Run.Wait(0.6);
        Assert.Equal(("S6103", true), (Chat.m_ParagraphId, IsOpen(WindowName.Window_Common)));
    }

    [Fact]
    public void The_grounds_are_grim_from_the_sighting_and_wet_until_the_case_is_closed()
    {
        // These two saves skip the page and the opening talk, leaving the grounds just short of
        // the sighting.
        Data.SaveOperationData("M3NarrativePanel");
        Data.SaveWatchChatData("S6102");
        Missions.OpenPanelNoAnim(Grounds);
        Assert.Equal(("start_s", true, false), (Music, Grounds.m_Rain.Active, IsShown("Grounds/Dry")));

        Data.SaveOperationData("M3ShowGoDieGirl");
        // Opening the panel again makes it choose its music anew from the flag just saved.
        Missions.OpenPanelNoAnim(Grounds);
        Assert.Equal("dierole_s", Music);

        // The close of the case puts the rain away, and then comes back out to the grounds.
        Data.SaveSetting("Mission3Finish", true);
        // The rain is switched off by hand, as the close of the case would do. Opening the grounds
        // must leave it off and show the dry ground.
        Grounds.m_Rain.Active = false;
        Missions.OpenPanelNoAnim(Grounds);
        Assert.Equal(("start_s", false, true), (Music, Grounds.m_Rain.Active, IsShown("Grounds/Dry")));
    }

    private void Reach(Stage stage)
    {
        // Expects the grounds to have just been opened. Each step below starts where the one
        // before stopped, so their order and waits cannot be changed singly.
        Run.Wait(1.1);
        if (stage == Stage.Narrative)
            return;
        TurnThePage();
        if (stage == Stage.Opening)
            return;
        ReadOn();
        // Half a second lands inside the animation, and the further 0.6 below lands after it, on
        // S6103.
        Run.Wait(0.5);
        if (stage == Stage.Animation)
            return;
        Run.Wait(0.6);
        Assert.Equal("S6103", Chat.m_ParagraphId);
        if (stage == Stage.Sighting)
            return;
        ReadOn();
        // ReadOn leaves the notice standing, and that is the last point at which the opening can
        // be cut off.
        Assert.True(IsOpen(WindowName.Window_UnLockTip));
    }

    /// <summary>Waits for the page to take taps, taps it, and waits for the cover to come and go.</summary>
    private void TurnThePage()
    {
        Run.Wait(1.1);
        Click("Grounds/Narrative/Page");
        // Long enough for the cover to close and lift again, so callers find the grounds
        // uncovered.
        Run.Wait(4);
    }
}
