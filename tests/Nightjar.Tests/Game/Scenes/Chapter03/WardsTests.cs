/*
 * Covers the corridor, the wards, the roof and the ending on the test chapter: who blocks which
 * door, what a completed set of clues or readings sets off, and what a restart must finish or
 * leave alone. The constructor opens the chapter and marks the corridor's opening talk as heard.
 * Tests then enter rooms through Open, or through Visit where the door itself is under test, and
 * compare what Listen returns with the panels and flags that result.
 */
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Data;
using Nightjar.Game.Scenes.Chapter03;
using Nightjar.Tests.Game.Story;

namespace Nightjar.Tests.Game.Scenes.Chapter03;

/// <summary>The corridor, the wards, the roof and the ending, on the test chapter.</summary>
public sealed class WardsTests : InStory
{
    /// <summary>
    /// The six finds that complete the super ward. The test hands over the first five and then the
    /// last, so their number matters to its slices.
    /// </summary>
    private static readonly string[] WardClues = ["1301", "1302", "1305", "1306", "1321", "1324"];

    // The corridor's opening has been heard, except where a test says otherwise.
    public WardsTests()
    {
        OpenChapter(Chapter);
        Data.SaveWatchChatData("S6121");
    }

    [Fact]
    public void Sister_keeps_Teo_in_the_corridor_and_out_of_ward_A_until_she_is_talked_round()
    {
        Open("Corridor");
        // The rain belongs to the grounds and stops indoors. It must be falling again once she
        // lets him out.
        Assert.False(Rain.Active);
        Visit("Corridor/Back");
        Assert.Equal(("S6122", true), (Listen(), IsShown("Corridor")));
        Visit("Corridor/ToWardA");
        Assert.Equal(("S6122", false), (Listen(), IsShown("WardA")));

        // This flag stands for the talk that wins her over. It opens both the ward and the way
        // back.
        Data.SaveOperationData("ChatS6123Ok");
        Visit("Corridor/ToWardA");
        Assert.Equal(("", true, true), (Listen(), IsShown("WardA"), Data.GetOperationData("M3_A_Ward")));
        Missions.ClosePanelNoAnim(Missions.GetPanelByName("WardA")!);
        Visit("Corridor/Back");
        Assert.Equal((false, true, true), (IsShown("Corridor"), IsShown("MainPanel"), Rain.Active));
    }

    [Theory]
    [InlineData(new[] { "G3001", "G3005" }, false, "SS2014")]
    [InlineData(new[] { "G3001" }, false, "")]
    [InlineData(new[] { "G3001", "G3005" }, true, "")]
    public void The_corridor_asks_who_was_not_at_the_fireworks_once_both_readings_hold_unless_her_locker_is_open(
        string[] verified, bool keyAnalysed, string words)
    {
        // The question needs G3001 and G3005 both verified. With one it stays unasked, and an
        // analysed key (1307) opens the locker and makes it needless.
        foreach (var guess in verified)
            Data.AddGuessMap(new GuessReasonMapItem { GusesID = guess, IsVerify = true, IsAlreadyVerify = true });
        if (keyAnalysed)
        {
            Data.AddClue("1307");
            Data.GetMissionClue("1307")!.StateAnalyze = 1;
        }

        Open("Corridor");
        Assert.Equal((words, keyAnalysed), (Listen(), IsShown("Corridor/LockerOpen")));
        Missions.ClosePanelNoAnim(Missions.GetPanelByName("Corridor")!);
        // A second entry shows that the question is asked once, while the locker keeps its state.
        Open("Corridor");
        Assert.Equal(("", keyAnalysed), (Listen(), IsShown("Corridor/LockerOpen")));
    }

    [Fact]
    public void The_super_ward_opens_up_once_on_the_find_that_completes_its_six_even_when_shut_and_after_a_restart_without_a_word()
    {
        Data.AddClues(WardClues[..5]);
        Open("Corridor");
        Open("SuperWard");
        Assert.Equal(("", false), (Listen(), IsShown("SuperWard/WayBack")));
        // The ward is shut before the sixth clue arrives, to show that the completion does not
        // depend on standing in it.
        Missions.ClosePanelNoAnim(Missions.GetPanelByName("SuperWard")!);

        Data.AddClues(WardClues[5..]);
        Assert.Equal("S6125", Listen());
        Run.Wait(1.2);
        Assert.Equal((false, true), (IsShown("Corridor"), Data.GetOperationData("SuperWardClueAll")));
        // One more clue after the set is complete must not start S6125 again.
        Data.AddClues(["1304"]);
        Assert.Equal("", Listen());

        Reopen();
        Open("SuperWard");
        // After the restart both ways are restored from the saved flag, without the words.
        Assert.Equal(("", true, true), (Listen(), IsShown("SuperWard/WayToWardA"), IsShown("SuperWard/WayBack")));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_game_quit_between_the_corridors_introductions_still_brings_the_second_person_in()
    {
        // Undoes the constructor's save, so that the corridor's opening plays here.
        Data.ClearSayChatData();
        Open("Corridor");
        ReadOn();
        Run.Wait(0.5);
        // The first person's notice is still up and Role9002 has not been added: the gap in which
        // the game is quit.
        Assert.Equal((true, false), (IsOpen(WindowName.Window_UnLockTip), Data.GetMissionRoleByID("Role9002") is not null));

        Reopen();
        Open("Corridor");
        Assert.Equal(("", true), (Listen(), Data.GetMissionRoleByID("Role9002") is not null));
    }

    [Fact]
    public void Coming_down_from_the_roof_leaves_it_off_the_stack()
    {
        Open("Roof");
        Assert.Equal((true, 2), (Data.GetOperationData("M3Roof"), Missions.GetOpenPanelNum()));
        Click("Roof/Down");
        // Down has to remove the roof from the open panels as well as hide it, so the count falls
        // from 2 to 1.
        Assert.Equal((false, 1), (IsShown("Roof"), Missions.GetOpenPanelNum()));
    }

    [Fact]
    public void The_ending_has_the_last_word_and_goes_home_to_the_office()
    {
        Open("PanelEnd1");
        Assert.Equal("M1M2Narrative", Music);
        Run.Wait(1.1);
        Assert.Equal("S6133", Listen());
        // The return to the office comes by itself after the last word, with no click, within
        // these four seconds.
        Run.Wait(4);
        Assert.Equal((true, false), (Office.Node.ActiveInHierarchy, IsShown("PanelEnd1")));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Taken from the grounds panel, which owns the rain, even while another panel is in front.
    /// </summary>
    private static Element Rain => ((M3MainPanel)Missions.GetPanelByName("Grounds")!).m_Rain;

    private void Open(string panel)
    {
        // Enters a room directly, passing by any door that would refuse, and gives it a moment to
        // react.
        Missions.OpenPanelNoAnim(Missions.GetPanelByName(panel)!);
        Run.Wait(0.2);
    }
}
