/*
 * Plays the proof of a hypothesis on the cork board, from placing cards to the stamp or the
 * failure screen. Tests open a board, fill its slots with Place, press the button through Verify,
 * and then read the dialogue with Listen or LinesRead before they touch what follows it. Stamina,
 * the marks on wrong slots and the saved record are checked after each proof. Card numbers are
 * places in the chooser, so the same number means a different reason in each slot.
 */
using Nightjar.Game.Core.Text;
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Story;

namespace Nightjar.Tests.Game.Casework.Reasoning;

/// <summary>G1310 wants R1311 (card 1 of slot 0), R1314 (card 0 of slot 1) and R1316 (card 2 of slot 2), and costs 6 stamina.</summary>
public sealed class VerifyTests : OnBoard
{
    /// <summary>
    /// Giving all nine leaves no candidate of G1310 face down, so each slot can take a right or a
    /// wrong card.
    /// </summary>
    private const string AllReasons = "R1311 R1312 R1313 R1314 R1315 R1316 R1317 R1318 R1319";

    /// <summary>
    /// A successful proof may be answered with any one of these, so tests check membership and not
    /// a fixed line.
    /// </summary>
    private static readonly string[] Praise = "S6069 S6070 S6071 S6072 S6062 S6063 S6064".Split(' ');

    /// <summary>The wood around the cork.</summary>
    private const float FrameWidth = 24;

    private static Button VerifyButton => Board.m_ActionBtnObj;

    /// <summary>
    /// Looks at the hierarchy, so a mark counts only while the board that carries it is shown too.
    /// </summary>
    private static bool Marked(int slot) => Map.Slots[slot].Node.Find("ImageErr")!.ActiveInHierarchy;

    [Fact]
    public void A_right_board_can_be_verified_only_once_every_slot_holds_a_reason_and_is_stamped()
    {
        Open("G1310", AllReasons);
        Data.HP = 20;
        Place(0, 1);
        Place(1, 0);
        // With two of three slots filled the button is already in view but refuses taps; the third
        // card is what enables it.
        Assert.Equal((true, false), (VerifyButton.Node.ActiveInHierarchy, VerifyButton.Interactable));

        Place(2, 2);
        Assert.True(VerifyButton.Interactable);
        Verify();

        // 20 less the cost of 6.
        Assert.Equal(14, Data.HP);
        Assert.Contains(Listen(), Praise);
        Assert.Equal((true, true), (Record("G1310").IsVerify, Record("G1310").IsAlreadyVerify));
        Assert.Equal((false, true), (VerifyButton.Node.ActiveInHierarchy, Board.m_VerifyScuImage.Node.ActiveInHierarchy));
        Assert.False(GuessReasonMap.IsVerifyOver);

        // Landed, the stamp stays on the cork, inside the board's wooden frame.
        Run.Wait(0.6);
        var (cork, stamp) = (Shown("GuessReasonPanel/Board").CanvasRect, Board.m_VerifyScuImage.Element.CanvasRect);
        // Only one bound of each range does any work, the stamp's own far edge merely filling the
        // other. Together they keep the stamp's lowest Y at least 24 above the cork's, and its
        // right edge at least 24 short of the cork's.
        Assert.InRange(stamp.Min.Y, cork.Min.Y + FrameWidth, stamp.Max.Y);
        Assert.InRange(stamp.Max.X, stamp.Min.X, cork.Max.X - FrameWidth);

        // A proven board only tells what its cards are.
        Choose(0, 1);
        Assert.False(IsShown("ReasonSelPop/Confirm"));
    }

    [Fact]
    public void A_wrong_card_is_named_marked_and_remembered_until_another_takes_its_place()
    {
        Open("G1310", AllReasons);
        Data.HP = 20;
        // Card 0 of slot 0 is R1312, where R1311 is wanted. The other two cards are right, so just
        // one slot may be marked and one title quoted.
        Place(0, 0);
        Place(1, 0);
        Place(2, 2);
        Verify();

        // A failed proof costs the same 6 as a successful one.
        Assert.Equal(14, Data.HP);
        Assert.Contains(Chat.m_ParagraphId, "SA1065 SA1066 SA1067".Split(' '));
        // The speaker stands at the left, clear of the sheet that reads out the chosen card.
        var speaker = Chat.m_LeftChatRole.Element.Children.Single();
        Assert.False(speaker.CanvasRect.Overlaps(Shown("GuessReasonPanel/Sheet").CanvasRect), "The speaker stands over the card's sheet.");
        var lines = LinesRead();
        Assert.NotEmpty(lines);
        Assert.All(lines, line => Assert.Contains("“" + Text("R1312") + "”", line));
        DismissFailure();
        Assert.Equal([true, false, false], [Marked(0), Marked(1), Marked(2)]);
        // The saved mark is filed under the reason the slot wants, R1311, and not under the wrong
        // card that was put there.
        Assert.Equal(["R1311"], Record("G1310").GRMapInfoList.Where(slot => slot.IsShowErrTip).Select(slot => slot.RightReasonID));

        // Another board and back: a fresh map, with the mark restored from the save.
        var map = Map;
        // Empty reason lists add nothing, so these two calls only switch boards. The mark seen
        // afterwards can come only from the record, since the map is proved to be a new one.
        Open("G1320", "");
        Open("G1310", "");
        Assert.NotSame(map, Map);
        Assert.True(Marked(0));

        Choose(0, 0);
        Assert.Equal((false, true), (IsShown("ReasonSelPop/Confirm"), IsShown("ReasonSelPop/Wrong")));
        // The slot also remembers which cards failed in it. This list outlives the mark: the mark
        // goes once R1311 is placed, while R1312 stays refused.
        Assert.Equal(["R1312"], Data.GetMissionGuessInfoByID("G1310")!.GuessNeedReasons[0].ChoiceErrIDs);
        Click("ReasonSelPop/Card1");
        Click("ReasonSelPop/Confirm");
        Run.Wait(0.6);
        Assert.False(Marked(0));
        Assert.False(Record("G1310").GetGRMapInfoByRightID("R1311")!.IsShowErrTip);

        // The wrong card stays barred from that slot, though it no longer sits there.
        Choose(0, 0);
        Assert.True(Shown("ReasonSelPop/Card0/Wrong").ActiveInHierarchy);
        Assert.False(IsShown("ReasonSelPop/Confirm"));
    }

    [Fact]
    public void Back_to_the_scene_after_a_failed_proof_leaves_the_board_and_the_notebook()
    {
        Open("G1310", AllReasons);
        Data.HP = 20;
        Place(0, 0);
        Place(1, 0);
        Place(2, 2);
        Verify();
        // Called for its effect: the dialogue has to be read to its end before the failure screen
        // can be tapped.
        LinesRead();
        Run.Wait(0.6);
        Click("VerifyFailed/Scene");
        Run.Wait(0.6);
        Assert.Equal((false, false, false), (IsOpen(WindowName.Window_UnLockTip), IsOpen(WindowName.Window_Analyze), Board.Node.Active));
    }

    [Fact]
    public void Every_verification_is_paid_and_too_little_stamina_stops_it_before_anything_changes()
    {
        Open("G1310", AllReasons);
        Place(0, 0);
        Place(1, 0);
        Place(2, 2);
        // Enough for one proof but not for two: 11 - 6 = 5, and 5 is below the cost of 6.
        Data.HP = 11;
        Verify();
        Listen();
        DismissFailure();
        Assert.Equal(5, Data.HP);

        Click("GuessReasonPanel/ActionButton");
        Run.Wait(VerifyAnimation.Seconds + 0.1);
        Assert.Equal(Text("SYS1042"), Box.m_CWContent.Text);
        // The refusal shows a message box, takes no stamina and starts no dialogue.
        Assert.Equal((5, false), (Data.HP, IsOpen(WindowName.Window_Chat)));
    }

    [Fact]
    public void In_a_review_verifying_is_free()
    {
        // Opens the chapter again as a review, and with no stamina at all, so that a proof charged
        // at its usual price could not go through.
        OpenChapter(Chapter, inReview: true);
        Data.HP = 0;
        Open("G1320", "R1321 R1323");
        Place(0, 0);
        Place(1, 0);
        Assert.Equal("0", Board.m_HPText.Text);

        Verify();
        Assert.Contains(Listen(), Praise);
        Assert.Equal((0, true), (Data.HP, Record("G1320").IsVerify));
    }

    [Fact]
    public void The_story_goes_on_only_once_both_of_a_pair_of_hypotheses_stand()
    {
        Data.HP = 20;
        // Each row holds a hypothesis, the card that proves it and what must be heard after the
        // praise: nothing for the first of the pair, SS2014 for the second.
        foreach (var (guess, card, follows) in new[] { ("G3001", 0, ""), ("G3005", 1, "SS2014") })
        {
            Open(guess, "R1321 R1322 R1323 R1324");
            Place(0, card);
            Verify();
            // Listen gives the ids heard, parted by spaces. For \"S6069 SS2014\" the first entry
            // is checked as praise and the rest, joined again, as the story's line; praise alone
            // leaves an empty rest.
            var heard = Listen().Split(' ');
            Assert.Equal((true, follows), (Praise.Contains(heard[0]), string.Join(' ', heard.Skip(1))));
        }

        Assert.True(Shown("过道").ActiveInHierarchy);
    }

    [Fact]
    public void What_the_story_says_once_a_hypothesis_stands_is_handed_over_even_after_a_quit_during_the_praise_before_it()
    {
        Data.HP = 20;
        Open("G3001", "R1321 R1322 R1323 R1324");
        Place(0, 0);
        Verify();
        Listen();
        Open("G3005", "R1321 R1322 R1323 R1324");
        Place(0, 1);
        Verify();

        // Stops at the moment the praise opens, before any of it is read, because the quit has to
        // fall within it. The wait is bounded at 100 rounds of 0.1 seconds.
        for (var waited = 0; !IsOpen(WindowName.Window_Chat); waited++)
        {
            Assert.True(waited < 100, "Nobody praised the proof.");
            Run.Wait(0.1);
        }

        Reopen();

        // SS2014 was never reached in the dialogue, so it counts as begun only if the reopened
        // game took it over from the save.
        Assert.True(SaveRepair.IsBegun("SS2014"));
    }

    [Fact]
    public void Reasons_not_found_yet_lie_face_down_and_say_where_to_look()
    {
        // R1323 belongs to slot 1, so slot 0 has no card found at all and slot 1 has one to
        // choose.
        Open("G1320", "R1323");
        Click("Slot0");
        Run.Wait(0.6);
        Assert.Equal(2, AllShown("ReasonSelPop/Cards/Face").Count);
        // With nothing found the chooser shows its tip in place of the card information; with a
        // card found, below, it is the other way round.
        Assert.Equal((Text("SYS1004"), false), (Chooser.m_TipText.Text, IsShown("ReasonSelPop/Info")));


        Click("ReasonSelPop/Panel/Close");
        Click("Slot1");
        Run.Wait(0.6);
        // Until a card is tapped the description holds a general text, which the card's own text
        // then replaces.
        Assert.Equal((Text("SYS1102"), true), (Chooser.m_DesText.Text, IsShown("ReasonSelPop/Info")));
        Click("ReasonSelPop/Card0");
        Assert.Equal(Text("R1323Text"), Chooser.m_DesText.Text);

        // The way to the clues lands on the first row, already chosen.
        Click("ReasonSelPop/Panel/Close");
        Click("Slot0");
        Run.Wait(0.6);
        // The clues must be there before the jump, or the clue list would have no first row to
        // select. The check compares with whatever row is first, not with the order in which they
        // were added.
        Data.AddClues(["1304", "1301"]);
        Click("ReasonSelPop/Tip/Clues");
        Run.Wait(0.6);
        var clues = Window_Analyze.GetWindow()!.m_AnalyzePanel.Require<AnalyzePanel>();
        Assert.Equal((false, clues.m_ClueList[0].ID), (IsShown("ReasonSelPop/Panel"), clues.m_NowSelectClue?.m_Info?.ID));
    }

    /// <summary>
    /// Works only after the dialogue about the failure has been read through. The wait gives the
    /// failure screen time to appear.
    /// </summary>
    private void DismissFailure()
    {
        Run.Wait(0.6);
        Click("VerifyFailed/Ok");
    }

    /// <summary>
    /// {0} stands for the title of the second wrong card, which the test looks up in the language
    /// under test.
    /// </summary>
    [Theory]
    [InlineData(LanguageCode.English, "“A dry umbrella” and “{0}”")]
    [InlineData(LanguageCode.Chinese, "“干雨伞”和“{0}”")]
    [InlineData(LanguageCode.Japanese, "「乾いた傘」と「{0}」")]
    public void The_wrong_cards_are_quoted_inside_the_remark_as_each_language_lists_them(int language, string named)
    {
        Data.Language = language;
        // Loads the texts of the language just set, and so has to come before the board opens and
        // any text is compared.
        LanguageManager.Instance.GetLanguageInfo();
        Open("G1310", AllReasons);
        Data.HP = 20;
        // Slots 0 and 1 both get wrong cards and slot 2 the right one, so exactly two titles are
        // to be listed.
        Place(0, 0);
        Place(1, 1);
        Place(2, 2);
        Verify();

        var second = Text(Data.reasons.GetReasonById(Map.Slots[1].m_ReasonId)!.NameID);
        var lines = LinesRead();
        Assert.NotEmpty(lines);
        Assert.All(lines, line => Assert.Contains(named.Replace("{0}", second), line));
        // No line may reach the player with its placeholder unfilled.
        Assert.All(lines, line => Assert.DoesNotContain("{0}", line));
    }

    /// <summary>
    /// Each expectation joins two results with a bar: one title alone, then three in a list. The
    /// title has an apostrophe and a comma of its own, which must not be taken for quoting or for a
    /// break between titles.
    /// </summary>
    [Theory]
    [InlineData(LanguageCode.English, "“Maule's card, unread”|“Maule's card, unread”, “B” and “C”")]
    [InlineData(LanguageCode.Chinese, "“Maule's card, unread”|“Maule's card, unread”“B”和“C”")]
    [InlineData(LanguageCode.Japanese, "「Maule's card, unread」|「Maule's card, unread」「B」と「C」")]
    public void One_title_stands_alone_and_three_are_listed_each_whole(int language, string expected)
    {
        Data.Language = language;
        const string title = "Maule's card, unread";
        Assert.Equal(expected, LanguageManager.QuoteTitles([title]) + "|" + LanguageManager.QuoteTitles([title, "B", "C"]));
    }

    /// <summary>Reads the dialogue to its end, each line whole.</summary>
    private List<string> LinesRead()
    {
        // Stays empty when no dialogue is open, which is why callers that check every line first
        // assert that there are some.
        List<string> lines = [];
        while (IsOpen(WindowName.Window_Chat))
        {
            Run.Wait(0.1);
            ClickAt(0, -240);
            // The tap above can complete a line still being typed. Text is kept only when typing
            // is over and the window is still open, so no half line and no text of a closed
            // dialogue gets in. The second tap then moves on.
            if (!Chat.m_IsTypeWord && IsOpen(WindowName.Window_Chat))
                lines.Add(Chat.m_ContentText.Text);
            ClickAt(0, -240);
            // Keeps a dialogue that repeats itself from holding the test forever.
            Assert.True(lines.Count < 50);
        }

        return lines;
    }
}
