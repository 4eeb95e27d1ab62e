/*
 * Drives the notebook's case tab in the second case: its progress figure, its start button, the
 * price and the list of hypotheses. The tests fix what is unlocked and proven through OpenCase,
 * change stamina or flags by hand where needed, and only then open the tab and read labels and
 * nodes off the screen. Starting from the tab leads either into the interrogation or to a refusal,
 * and stamina in Data shows whether the price was taken.
 */
using Nightjar.Game;

namespace Nightjar.Tests.Game.Casework.CloseCase;

public sealed class CaseTabTests : InTheCase
{
    private const string AllFour = "G1201 G1202 G1203 G1204";

    /// <summary>
    /// xUnit builds a new instance for each test and each row, so these guide marks are saved
    /// before OpenCase runs.
    /// </summary>
    public CaseTabTests() => Array.ForEach(["G1001", "guide8_5", "点击验证猜想"], Data.SaveGuideData);

    /// <summary>
    /// The script asks for G1201, G1202 and G1203, worth 33 each and 100 together. G1204 is not
    /// asked for and adds 3, so G1201 with G1204 makes 36. The last row has eight proofs that are
    /// not asked for: shares of 3 would give only 24, but the count of eight alone brings 100%.
    /// </summary>
    [Theory]
    [InlineData("", "0%", false, false)]
    [InlineData("G1201", "33%", false, false)]
    [InlineData("G1201 G1204", "36%", false, false)]
    [InlineData("G1201 G1202 G1203", "100%", true, true)]
    [InlineData("G1204 X1 X2 X3 X4 X5 X6 X7", "100%", true, false)]
    public void Each_asked_hypothesis_counts_its_share_and_any_other_three_and_eight_proofs_close_any_case(
        string proven, string progress, bool closable, bool redDots)
    {
        OpenCase(Second, AllFour, proven);
        OpenCaseTab();

        // The mark on the start button and CanCloseCase are checked apart because the last row
        // splits them: eight other proofs light the mark while CanCloseCase stays false.
        Assert.Equal((progress, closable, redDots), (CaseProgress, IsShown("Start/RedIcon"), GameFactory.CanCloseCase()));
        Assert.Equal((true, false), (IsShown("Case/Start"), IsShown("Hypotheses/None")));
    }

    [Fact]
    public void A_case_with_no_hypothesis_yet_offers_no_start_and_a_script_that_asks_for_none_is_no_way_along()
    {
        OpenCase(Second, "", "");
        OpenCaseTab();
        Assert.Equal((false, true, "0%"), (IsShown("Case/Start"), IsShown("Hypotheses/None"), CaseProgress));

        // Only the culprit is asked for, so there is nothing to divide the progress by.
        Data.GetCloseCaseData()!.Flows.RemoveAll(step => !step.GuessID.Contains("Role"));
        // With no hypothesis left in the script, the proof of G1201 earns neither 33 nor 3, and
        // the progress stays at 0%.
        Data.AddGuess("G1201");
        Prove("G1201");
        Window_Analyze.CloseWindow_Analyze();
        OpenCaseTab();
        Assert.Equal(("0%", false, false), (CaseProgress, IsShown("Start/RedIcon"), GameFactory.CanCloseCase()));
    }

    /// <summary>
    /// The first row can pay the price of 10 but has one proof of three, so it gets a spoken line
    /// and the help. The second has all three proofs but is one short at 9, so it gets the message
    /// box and no line.
    /// </summary>
    [Theory]
    [InlineData("G1201", 10, "S60001", "ClosingHelp")]
    [InlineData("G1201 G1202 G1203", 9, "", "Window_CW")]
    public void A_case_that_cannot_be_closed_or_paid_for_says_why_and_takes_nothing(string proven, int stamina, string heard, string shown)
    {
        OpenCase(Second, AllFour, proven);
        Data.HP = stamina;
        StartClosing();

        Assert.Equal(heard, Listen());
        Assert.Equal((true, stamina, false), (IsShown(shown), Data.HP, InTheRoom));
    }

    [Fact]
    public void Exactly_the_price_is_enough_and_a_review_pays_nothing()
    {
        OpenCase(Second, AllFour, "G1201 G1202 G1203");
        // The price is 10, so this leaves exactly 0, and the review further down has to start with
        // nothing in hand.
        Data.HP = 10;
        StartClosing();
        Assert.Equal((0, true), (Data.HP, InTheRoom));

        Room.CloseWindow();
        Data.isCaseBackGame = true;
        Array.ForEach(["S6004", "S6116"], Data.SaveWatchChatData);
        Array.ForEach(["BtnToggle3_1", "ClueItem", "BtnToggle3_2"], Data.SaveGuideData);
        Window_Analyze.CloseWindow_Analyze();
        OpenCaseTab();
        Assert.Equal("0", Shown("Price/Amount").Require<Label>().Text);
        Click("Case/Start");
        Assert.Equal((0, true), (Data.HP, InTheRoom));
    }

    [Fact]
    public void A_new_hypothesis_is_seen_once_held_up_and_then_opened_on_its_map()
    {
        OpenCase(Second, "G1201 G1202", "G1201");
        // OpenCase clears isNew on what it unlocks, so the mark has to be put back before the tab
        // is opened.
        Data.GetMissionGuessInfoByID("G1202")!.isNew = true;
        OpenCaseTab();
        Assert.Equal((false, true), (IsShown("H1/RedIcon"), IsShown("H2/RedIcon")));
        Assert.Equal(("0/1", true, false), (Shown("H1/Text").Require<Label>().Text, IsShown("H1/ImageSuc"), IsShown("H2/Text")));

        Click("Hypotheses/H2");
        Run.Wait(0.6);
        Assert.Equal((false, false, Text("G1202")), (IsShown("H2/RedIcon"), Data.GetMissionGuessInfoByID("G1202")!.isNew, Shown("Held/Card/Title").Require<Label>().Text));

        Click("Held/Card/Map");
        // G1202 was unlocked without a proof, so its map entry comes from opening the board here.
        Assert.Equal((true, false, true), (IsShown("Case/Board"), IsShown("Case/Hypotheses"), Data.GetMissionGuessMapDataByID("G1202") is not null));
    }

    [Fact]
    public void Once_the_lesson_is_over_leaving_the_board_of_a_closable_case_reminds_the_player_every_time()
    {
        Data.IsCloseCaseOK_1 = true;
        OpenCase(Second, AllFour, "G1201 G1202 G1203");
        OpenCaseTab();
        var board = Window_Analyze.GetWindow()!.m_CloseCasePanel.Require<CloseCasePanel>().m_GuessReasonPanel;
        // Two rounds on the same board show that the reminder is not used up by the first. H4 is
        // G1204, the one hypothesis left unproven, which the closing does not need.
        foreach (var _ in new[] { 1, 2 })
        {
            Click("Hypotheses/H4");
            Run.Wait(0.6);
            Click("Held/Card/Map");
            board.Btn_Close();
            Assert.Equal(("S6067", true), (Listen(), IsShown("Case/Hypotheses")));
        }
    }
}
