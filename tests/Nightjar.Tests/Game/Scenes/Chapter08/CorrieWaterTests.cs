/*
 * Follows chapter 7 through its map, ice, motorbike box, telephone and closing, with quits placed
 * between a step and its record in the save. ToTheMap and SolveTheBox bring the game to a known
 * point, and the tests go on from there by taps and timed waits. AwaitChat and ListenThrough
 * bridge the black pauses, where no chat window is open although more words are coming. The static
 * properties read nodes of panels that need not be open, so they show what the save has built. Two
 * tests use the chapter only as a stage for the chat itself, its wording and its faces.
 */
using Nightjar.Game;
using Nightjar.Game.Core.Ui;
using Nightjar.Tests.Game.Story;

namespace Nightjar.Tests.Game.Scenes.Chapter08;

/// <summary>
/// Friday under the map, the motorbike's one hand-over to the ice, the sawing on black, the box's lid and the watchtower's telephone,
/// on the test chapter, and the moments a quit can fall in between them.
/// </summary>
public sealed class CorrieWaterTests : InStory
{
    private const int Corrie = 7;

    protected override int Here => Corrie;

    public CorrieWaterTests() => Data.LastMission = Corrie;

    private static bool IceBtnShown => Missions.GetPanelByName("MainPanel")!.Node.Require("IceBtn").Active;

    /// <summary>
    /// ActiveInHierarchy also needs each parent to be active, so the paper counts as absent while
    /// BoxOpen is off, whatever its own flag says.
    /// </summary>
    private static bool PaperInTheBox => Missions.GetPanelByName("MotorbikeBoxPanel")!.Node.Require("BoxOpen/Paper").ActiveInHierarchy;

    private static bool AdeyemiOnTheMap => Missions.GetPanelByName("MainPanel")!.Node.Require("AfterIce").Active;

    [Fact]
    public void Friday_holds_the_map_back_until_its_end_and_a_tap_and_then_the_lake_speaks_with_no_way_out_on_the_ice()
    {
        OpenChapter(Corrie);
        Assert.Equal((true, false, "M1M2Narrative"), (IsShown("StartAnimPanel"), IsOpen(WindowName.Window_Common), Music));

        Run.Wait(2.2);
        Visit("Btn_Continue");
        // The way to the ice is still hidden, since only the motorbike's hand-over opens it.
        Assert.Equal(("S8022", false, false), (Listen(), IsShown("StartAnimPanel"), IceBtnShown));
        Assert.Equal("start_s", Music);
    }

    [Fact]
    public void The_bike_hands_over_to_the_ice_once_where_the_face_the_sawing_and_the_bank_follow_and_Adeyemi_stays_out_there()
    {
        ToTheMap();
        Visit("ToBike");
        ReadOn();
        Run.Wait(0.1);
        // The ice button is there 0.1 seconds after the bike's words, before anything has happened
        // on the ice, so a quit from now on still leaves a way back.
        Assert.Equal((false, true, true), (IsShown("MotorbikePanel"), IsShown("M8冰面Panel"), IceBtnShown));
        Assert.Equal((true, false, false), (IsShown("IceBefore"), IsShown("IceAfter"), AdeyemiOnTheMap));

        // S8023 is listed although ReadOn has already read it, because nothing had collected it
        // yet; the other two come after pauses, which is why a single Listen would not do.
        Assert.Equal("S8023 S8024 S8032", ListenThrough());
        Assert.Equal((true, false, true), (IsShown("IceAfter"), IsShown("IceBefore"), IsShown("IceRoleHere")));
        Assert.Equal((true, true, "dierole_s"), (Data.GetOperationData("M8MainPanel_1"), AdeyemiOnTheMap, Music));

        Visit("M8冰面Panel/Back");
        Visit("ToBike");
        Assert.Equal("", Listen());
        // With the hand-over done, the same tap shows the motorbike itself and no longer leads to
        // the ice.
        Assert.Equal((true, false), (IsShown("MotorbikePanel"), IsShown("M8冰面Panel")));

        Reopen();
        Assert.Equal((true, true, "dierole_s"), (IceBtnShown, AdeyemiOnTheMap, Music));
        Visit("IceBtn");
        Assert.Equal(("", true, true), (Listen(), IsShown("IceAfter"), IsShown("IceRoleHere")));
    }

    /// <summary>When, after the bike's words, the game is quit: on the way out, under the face, on black while they saw, or just as the bank has been told.</summary>
    [Theory]
    [InlineData("on the way out", "S8024 S8032")]
    [InlineData("under the face", "S8024 S8032")]
    [InlineData("on black", "S8024 S8032")]
    [InlineData("at the bank's end", "")]
    public void A_quit_at_any_moment_of_the_hand_over_leaves_the_way_out_on_the_ice_and_a_sawing_cut_short_is_told_again(string moment, string heard)
    {
        ToTheMap();
        Visit("ToBike");
        ReadOn();
        Run.Wait(0.1);
        // The moments build on each other: the first stops 0.1 seconds after S8023, the second
        // waits for S8024, the third reads it and stops one second into the black, and the last
        // goes on to S8032.
        if (moment != "on the way out")
            AwaitChat();
        if (moment is "on black" or "at the bank's end")
        {
            ReadOn();
            Run.Wait(1);
        }

        if (moment == "at the bank's end")
        {
            // Marked heard, but quit before its end could note it on the map.
            AwaitChat();
            Data.SaveWatchChatData(Chat.m_ParagraphId);
        }

        Reopen();
        Assert.Equal("", Listen());
        // An empty expected text means the bank's words were already heard, and only then is
        // Adeyemi on the map before the ice is visited again.
        Assert.Equal((true, heard == ""), (IceBtnShown, AdeyemiOnTheMap));
        Visit("IceBtn");
        Assert.Equal(heard, ListenThrough());
        // Each row must end in the same state, even the one with nothing left to say: there,
        // visiting the ice has to leave the M8MainPanel_1 mark in place.
        Assert.Equal((true, true, true), (IsShown("IceAfter"), AdeyemiOnTheMap, Data.GetOperationData("M8MainPanel_1")));
    }

    [Fact]
    public void The_strips_open_the_lid_on_the_paper_Ines_pockets_and_a_quit_before_it_is_read_reads_it_at_the_next_look()
    {
        SolveTheBox();
        // The restart comes after the lock is saved as solved but before S80291 is heard, so the
        // open lid and the unread paper must both come from the save.
        Reopen();
        Visit("ToBike");
        Visit("ToBox");
        Assert.Equal((true, true), (IsShown("BoxOpen"), PaperInTheBox));
        Assert.Equal(("S80291", true, false), (Listen(), IsShown("BoxOpen"), IsShown("LockBtn")));
        Assert.False(PaperInTheBox);

        Visit("MotorbikeBoxPanel/Back");
        Visit("ToBox");
        Assert.Equal(("", false), (Listen(), PaperInTheBox));
    }

    /// <summary>The folded paper is in the box until Ines has pocketed it, and a quit while she reads it puts it back until she does.</summary>
    [Fact]
    public void The_paper_leaves_the_open_box_with_Ines_and_a_quit_mid_reading_puts_it_back_until_she_has_it()
    {
        SolveTheBox();
        // The words have started but are not finished, and the paper only goes when they are, so
        // it is still in the box.
        Run.Wait(0.6);
        Assert.Equal(("S80291", true), (Chat.m_ParagraphId, PaperInTheBox));

        Reopen();
        Visit("ToBike");
        Visit("ToBox");
        Assert.True(PaperInTheBox);
        Assert.Equal(("S80291", false), (Listen(), PaperInTheBox));

        Reopen();
        Visit("ToBike");
        // Checked straight after the tap with no wait, so the paper must be missing from the first
        // moment, not removed a little later.
        Click("ToBox");
        Assert.Equal((true, false), (IsShown("BoxOpen"), PaperInTheBox));
    }

    /// <summary>What had been heard at the telephone before a quit.</summary>
    [Theory]
    [InlineData("", "S8025 S80251")]
    [InlineData("S8025", "S80251")]
    public void The_telephone_is_done_only_once_the_cutting_is_read_and_then_it_only_rings_out(string heardBefore, string heard)
    {
        ToTheMap();
        Visit("ToTower");
        Assert.Equal("S8030", Listen());
        if (heardBefore != "")
            Data.SaveWatchChatData(heardBefore);

        Visit("Phone");
        // M8Phone is saved only after S80251; with S8025 alone in the save, the next tap still
        // goes on to the cutting, as the second row shows.
        Assert.Equal((heard, true), (Listen(), Data.GetOperationData("M8Phone")));
        Visit("Phone");
        Assert.Equal("", Listen());
    }

    [Fact]
    public void Wren_reads_the_cutting_down_the_line_under_the_calls_badge()
    {
        ToTheMap();
        Visit("ToTower");
        Listen();
        // Skips the call's first paragraph, so the badge is checked on S80251 when it is the first
        // thing said after the tap.
        Data.SaveWatchChatData("S8025");

        Visit("Phone");
        Run.Wait(1);
        Assert.Equal(("S80251", true), (Chat.m_ParagraphId, Chat.m_PhoneImage.Active));
    }

    [Fact]
    public void A_verdict_of_the_notebook_is_said_in_this_cases_own_words_and_a_line_it_has_none_for_as_ever()
    {
        ToTheMap();
        GameFactory.StartChat("S6062");
        Run.Wait(1);
        // This chapter has its own text for S6062, while S6063 below has none and falls back to
        // the shared sentence.
        Assert.Equal(("S6062", "S60621."), (Chat.m_ParagraphId, Chat.m_ContentText.Text));
        ReadOn();
        GameFactory.StartChat("S6063");
        Run.Wait(3);
        Assert.Equal("Right. That part of the night is settled.", Chat.m_ContentText.Text);
    }

    [Fact]
    public void A_whole_face_stands_in_for_the_figure_and_the_figure_comes_back_for_the_faces_drawn_over_it()
    {
        ToTheMap();
        GameFactory.StartChat("Turn");
        Run.Wait(1);
        var figure = Shown("Role9801").Require<Picture>();
        // The faces are children of the figure, so the figure is hidden through its alpha and not
        // switched off, which would take face5 with it. Alpha goes 1 with face2, 0 with face5, and
        // back to 1.
        Assert.Equal((1f, true), (figure.Alpha, IsShown("Role9801/face2")));

        ClickAt(0, -240);
        ClickAt(0, -240);
        Run.Wait(0.5);
        Assert.Equal((0f, true, false), (figure.Alpha, IsShown("Role9801/face5"), IsShown("Role9801/face2")));

        ClickAt(0, -240);
        ClickAt(0, -240);
        Run.Wait(0.5);
        Assert.Equal((1f, false), (figure.Alpha, IsShown("Role9801/face5")));
    }

    [Fact]
    public void Once_the_case_is_closed_the_map_comes_back_through_black_at_dusk_for_the_last_words_and_stays_so()
    {
        ToTheMap();
        Assert.False(IsShown("Dusk"));

        Window_Analyze.OpenWindow().m_CloseCasePanel.Require<Nightjar.Game.Casework.CloseCasePanel>().CloseCaseResult(true);
        Run.Wait(0.2);
        // At 0.2 seconds the black already takes the taps, but neither dusk nor the last words
        // have come, so the change of scene is hidden behind it.
        Assert.Equal((false, true, false), (IsOpen(WindowName.Window_Chat), UIRoot.Instance.m_LoadingBg.TakesTaps, IsShown("Dusk")));
        Run.Wait(1);
        Assert.Equal(("SA8017", true, true), (Chat.m_ParagraphId, IsShown("MainPanel"), IsShown("Dusk")));

        // Nothing is played again here, so dusk has to be rebuilt from the saved closing.
        Reopen();
        Assert.True(IsShown("Dusk"));
    }

    /// <summary>Past Friday, with the lake's words heard.</summary>
    private void ToTheMap()
    {
        OpenChapter(Corrie);
        Data.SaveOperationData("M8StartAnimPanel");
        Data.SaveWatchChatData("S8022");
        Reopen();
        Listen();
    }

    /// <summary>Back at the box after the ice, its words heard, and its strips turned to the due date just now.</summary>
    private void SolveTheBox()
    {
        ToTheMap();
        Visit("ToBike");
        Listen();
        // Listen alone would stop at the first black pause, and the ice's remaining words would
        // leak into what the box is expected to say.
        ListenThrough();
        Visit("M8冰面Panel/Back");
        Visit("ToBike");
        Visit("ToBox");
        Assert.Equal("S8028", Listen());

        Visit("LockBtn");
        // K1 is tapped twice, K3 four times and K2 not at all; the wait then lets the solved lock
        // reach the save, with S80291 still unheard.
        Array.ForEach(["K1", "K1", "K3", "K3", "K3", "K3"], key => Click("BoxLock/" + key));
        Run.Wait(1.1);
        Assert.True(Data.GetOperationData("M8BoxLock"));
    }

    /// <summary>Waits for the next words, however long the black before them lasts.</summary>
    private void AwaitChat()
    {
        // Gives up after 80 steps of 0.1, about 8 seconds, and does not fail; ListenThrough relies
        // on that to learn that no more words are coming.
        for (var waited = 0; waited < 80 && !IsOpen(WindowName.Window_Chat); waited++)
            Run.Wait(0.1);
    }

    /// <summary>Listens on through the pauses between words, as long as more words come.</summary>
    private string ListenThrough()
    {
        var heard = new List<string>();
        AwaitChat();
        // Each round collects what was said and then waits for the next chat window, until a wait
        // runs out and Listen gives "". For example "S8024", a pause and "S8032" are returned as
        // "S8024 S8032".
        for (var words = Listen(); words != ""; AwaitChat(), words = Listen())
            heard.Add(words);
        return string.Join(' ', heard);
    }
}
