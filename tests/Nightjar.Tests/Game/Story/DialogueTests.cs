/*
 * Plays paragraphs of dialogue in the test chapter and checks what is on screen: portraits, name
 * plates, typing, blinking, and the notices that follow a paragraph's end. The constructor opens
 * the chapter, after which a paragraph starts either from a click in the scene or directly through
 * GameFactory.StartChat. Clicks then drive it on: one completes a line that is still being typed,
 * the next leaves it. Started and Listen take the paragraph ids they return out of the log, so
 * each call reports only what began since the one before.
 */
using Nightjar.Game;
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Story;
using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Tests.Game.Story;

public sealed class DialogueTests : InStory
{
    public DialogueTests() => OpenChapter(Chapter);

    private static string Roles => string.Join(' ', Data.GetMissionRole().Select(role => role.ID));

    /// <summary>Who stands on the left and on the right: in brackets when greyed, after a minus when mirrored.</summary>
    private static string Sides => $"{Describe(Chat.m_LeftChatRole)}|{Describe(Chat.m_RightChatRole)}";

    /// <summary>
    /// Each string is one line of the paragraph. In the first row, (Role9001)|Role1001 means that
    /// the left figure listens while the right one speaks; on the next line Role1002 takes the
    /// left, mirrored. In the second row Role1002 leads, so it appears on the right and unmirrored.
    /// </summary>
    [Theory]
    [InlineData(false, "Role9001|", "(Role9001)|Role1001", "-Role1002|(Role1001)", "|(Role1001)")]
    [InlineData(true, "Role9001|", "Role1001|", "(Role1001)|Role1002", "|(Role1002)")]
    public void The_leading_detective_speaks_on_the_right_and_the_listener_is_greyed(bool teoLeads, params string[] sides)
    {
        Data.IsRole2Main = teoLeads;

        // Twice: the last portrait of one telling must not stand in on the next.
        foreach (var expected in sides.Concat(sides))
        {
            // A moment first: a click straight after the last line meets nothing.
            if (!IsOpen(WindowName.Window_Chat))
            {
                Run.Wait(0.8);
                Click("Bore");
            }

            // The figures are read while the line is still being typed, as NextLine needs it to
            // be.
            Assert.Equal(expected, Sides);
            NextLine();
        }
    }

    [Theory]
    [InlineData(false, "-Role1031|")]
    [InlineData(true, "|Role1031")]
    public void Teo_in_the_borrowed_dinner_jacket_stands_where_Teo_stands(bool teoLeads, string sides)
    {
        // Leading, he keeps the leader's side; listening on the left, he turns to face whoever speaks.
        Data.IsRole2Main = teoLeads;
        GameFactory.StartChat("Dressed");
        Assert.Equal(sides, Sides);
    }

    /// <summary>
    /// The sides are the other way round from Role1031's: Role1032 stands on the right until
    /// IsRole2Main is set, then on the left, and is mirrored in neither place.
    /// </summary>
    [Theory]
    [InlineData(false, "|Role1032")]
    [InlineData(true, "Role1032|")]
    public void Ines_in_her_night_things_stands_where_Ines_stands(bool teoLeads, string sides)
    {
        Data.IsRole2Main = teoLeads;
        GameFactory.StartChat("Night");
        Assert.Equal(sides, Sides);
    }

    [Fact]
    public void A_line_is_typed_from_nothing_and_a_click_finishes_it_before_another_goes_on()
    {
        GameFactory.StartChat("Talk");
        var line = Chat.m_ContentText;
        // The arrow that asks for a tap to go on waits for the whole line.
        var goOn = Chat.Element.Require("Dialogue/Box/GoOn");
        Assert.Equal((0, "The porter", false), (line.Typed, Chat.m_ChNameTexts[0].Text, goOn.Active));
        Run.Wait(0.5);
        // Typed is the share of the line that is visible, so multiplied by the length it gives
        // characters: about 10 after half a second, or 20 a second.
        Assert.InRange(line.Typed * line.Text.Length, 9, 11);

        ClickAt(0, 0);
        Assert.Equal((false, Text("Talk_1"), true), (Chat.m_IsTypeWord, line.Text, goOn.Active));
        ClickAt(0, 0);

        // Index 1 is the plate on the right and 0 the one on the left. The second click has
        // already begun a new line, so the arrow is off again.
        Assert.Equal((true, "Nobody?", Text("Role1001"), false), (Chat.m_IsTypeWord, line.Text, Chat.m_ChNameTexts[1].Text, goOn.Active));
        Run.Wait(2);
        Assert.True(goOn.Active);
    }

    [Fact]
    public void Over_the_notebook_the_speakers_stand_aside_from_the_clue_list_and_the_page_and_at_full_height_again_once_it_closes()
    {
        Data.AddClue("10001");
        Window_Analyze.OpenWindow().OpenType(Window_Analyze.CluesTab);
        Run.Wait(1);
        // ToList measures the three areas now, before the dialogue opens, so they are the places
        // the page has on its own.
        var page = new[] { "List", "Title", "About" }.Select(name => Shown($"Window_Analyze/Clues/{name}").CanvasRect).ToList();
        GameFactory.StartChat("Talk");
        for (var side = 0; side < 2; side++, ReadLine())
        {
            // Single also fails the test when a place holds no portrait or more than one.
            var speaker = (side == 0 ? Chat.m_LeftChatRole : Chat.m_RightChatRole).Element.Children.OfType<Element>().Single();
            Assert.DoesNotContain(page, rect => rect.Overlaps(speaker.CanvasRect));
            Assert.False(speaker.CanvasRect.Overlaps(Chat.m_ChNameBgTrans[side].CanvasRect), "The bust stands on its own name plate.");
        }

        ReadOn();
        Window_Analyze.CloseWindow();
        Run.Wait(1);
        GameFactory.StartChat("Talk");
        // Talk is started anew after the notebook has closed, so this checks the size given to a
        // new dialogue, not a change under a running one.
        Assert.Equal(Vector2.One, Chat.m_LeftChatRole.Element.Scale);

        void ReadLine()
        {
            ClickAt(0, -240);
            ClickAt(0, -240);
        }
    }

    [Fact]
    public void Over_the_notebook_every_bust_shows_its_head_whole_above_the_box_however_its_figure_is_drawn()
    {
        // The collar at the foot of a head square may tuck behind the box's top rail, no further.
        const float BoxFrame = 12;
        Window_Analyze.OpenWindow().OpenType(Window_Analyze.CluesTab);
        Run.Wait(1);
        GameFactory.StartChat("Busts");
        var (boxTop, screen) = (Chat.Element.Require("Dialogue/Box").CanvasRect.Max.Y, Shown("Window_Analyze").CanvasRect);
        List<float> heights = [];
        // The roles come in the order of the paragraph's lines, three on the left and one on the
        // right, since each turn of the loop reads one line away.
        foreach (var (role, side) in new[] { ("Role1804", 0), ("Role1104", 0), ("Role1002", 0), ("Role1001", 1) })
        {
            var speaker = (side == 0 ? Chat.m_LeftChatRole : Chat.m_RightChatRole).Element.Children.Single();
            var head = speaker.Require(RoleFace.HeadName).CanvasRect;
            Assert.Equal(role, speaker.Name);
            // Y grows upwards, so Min.Y is the foot of the head square. With the box's top at 100,
            // the foot may lie at 88 but no lower.
            Assert.True(head.Min.Y >= boxTop - BoxFrame, $"{role}'s head square ends at {head.Min.Y}, under the box's top at {boxTop}.");
            Assert.True(screen.Contains(speaker.CanvasRect.Min) && screen.Contains(speaker.CanvasRect.Max), $"{role} stands off the screen.");
            Assert.False(speaker.CanvasRect.Overlaps(Chat.m_ChNameBgTrans[side].CanvasRect), $"{role} stands on the name plate.");
            heights.Add(head.Centre.Y);
            ClickAt(0, -240);
            ClickAt(0, -240);
        }

        // The figures differ, but the centres of their heads may lie at most one unit apart in
        // height.
        Assert.InRange(heights.Max() - heights.Min(), 0, 1);
    }

    [Fact]
    public void Under_a_line_the_top_bar_fades_and_a_click_on_its_buttons_neither_opens_them_nor_reads_on()
    {
        var bar = Window_Common.OpenWindow().Element.Require<Group>();
        GameFactory.StartChat("Talk");
        Run.Wait(2);
        Assert.Equal(Window_Common.UnderDialogue, bar.Alpha, 0.01);

        foreach (var button in new[] { "Window_Common/Settings", "Window_Common/Hint", "Window_Common/GoldCounter" })
        {
            Click(button);
            Run.Wait(0.3);
        }

        // Two clicks are enough to read a line away and three were made, so Talk_1 still being
        // there shows that the buttons' clicks did not reach the box.
        Assert.Equal((Text("Talk_1"), false, false), (Chat.m_ContentText.Text, IsOpen(WindowName.Window_Setting), IsOpen(WindowName.Window_Store)));

        ReadOn();
        Run.Wait(0.8);
        Assert.Equal(1, bar.Alpha);
        Click("Window_Common/Settings");
        Assert.True(IsOpen(WindowName.Window_Setting));
    }

    [Theory]
    [InlineData(0.45)]
    [InlineData(1.0)]
    public void Clicks_that_read_a_line_away_are_spent_on_it_and_not_on_the_button_that_lay_under_the_box(double secondsApart)
    {
        Click("Nudge");
        // Started removes what it returns from the log, so the empty result at the end means that
        // no later click began the paragraph again.
        Assert.Equal("Dressed", Started());

        // Clicking on through the talk over the button, quickly or at a slow reader's pace: the clicks that follow the last line
        // in the same run were still meant for the box.
        for (var click = 0; click < 4; click++)
        {
            Click("Nudge");
            Run.Wait(secondsApart);
        }

        // The dialogue must be closed as well; otherwise the clicks would simply have been spent
        // on lines still to be read.
        Assert.Equal((false, ""), (IsOpen(WindowName.Window_Chat), Started()));
    }

    [Fact]
    public void The_button_under_the_box_answers_again_once_the_mouse_has_moved_or_the_player_has_paused()
    {
        var nudge = Run.World.Canvas.ToScreen(Shown("Nudge").CanvasRect.Centre);
        Click("Nudge");
        Started();
        ReadAway();

        // A hand resting on the mouse drifts a little; that is no move.
        Run.World.Pointer.MoveTo(nudge + new Vector2(8, 0));
        Run.Step();
        Click("Nudge");
        Assert.Equal("", Started());

        // Eighty units away counts as a move where eight did not, even though the next click lands
        // on the same button.
        Run.World.Pointer.MoveTo(nudge + new Vector2(80, 0));
        Run.Step();
        Click("Nudge");
        Assert.Equal("Dressed", Started());

        ReadAway();
        Run.Wait(2);
        Assert.Equal("", Started());
        // With the 0.8 seconds in ReadAway this makes 3.4 since the last click, a pause long
        // enough to end the run. Clicks one second apart, as in the test above, still belong to
        // it.
        Run.Wait(0.6);
        Click("Nudge");
        Assert.Equal("Dressed", Started());

        void ReadAway()
        {
            while (IsOpen(WindowName.Window_Chat))
                Click("Nudge");
            Run.Wait(0.8);
        }
    }

    [Fact]
    public void A_narrators_line_leaves_no_name_plate_up_on_either_side()
    {
        GameFactory.StartChat("Talk");
        // Three steps lead from the first line to the fourth, which is the narrator's.
        for (var line = 1; line < 4; line++)
            NextLine();

        Assert.Equal("A door slams.", Chat.m_ContentText.Text);
        Assert.All(Chat.m_ChNameTexts, name => Assert.Equal("", name.Text));
        // Emptying the name is not enough: the plate must shrink to no width, or it would stay up
        // bare.
        Assert.All(Chat.m_ChNameBgTrans, plate => Assert.Equal(0, plate.Size.X));
    }

    [Theory]
    [InlineData("Window_Common/Hint", WindowName.Window_AlreadyBuyTip)]
    [InlineData("Window_Common/Settings", WindowName.Window_Setting)]
    public void A_paragraph_that_comes_due_while_the_player_has_a_window_open_waits_for_it_to_close(string button, WindowName window)
    {
        Click(button);
        Run.Wait(0.3);
        var ended = 0;
        // StartChat hands back the chat window even though the paragraph has to wait, so a caller
        // can put up the phone badge straight away. The badge has to last until the dialogue
        // opens. A null result would skip the assignment, and the check of the badge below would
        // fail.
        GameFactory.StartChat("Call", _ => ended++)?.m_PhoneImage.Active = true;
        Run.Wait(1);
        Assert.Equal((false, true), (IsOpen(WindowName.Window_Chat), IsOpen(window)));

        WindowManager.Instance.CloseWindow(window);

        // There is no wait after the window closes: the paragraph must open within that same call.
        Assert.Equal(("Call", "I found a glove.", true), (Chat.m_ParagraphId, Chat.m_ContentText.Text, Chat.m_PhoneImage.Active));
        ReadOn();
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_paragraph_waiting_for_the_settings_waits_on_for_the_window_they_give_way_to()
    {
        Click("Window_Common/Settings");
        Run.Wait(0.3);
        GameFactory.StartChat("Talk");
        // This click closes the settings and opens the links in their place. The waiting paragraph
        // must not slip in between the two.
        Click("Window_Setting/Links");
        Assert.Equal((false, true), (IsOpen(WindowName.Window_Chat), IsOpen(WindowName.Window_Link)));

        WindowManager.Instance.CloseWindow(WindowName.Window_Link);

        Assert.Equal((true, "Talk"), (IsOpen(WindowName.Window_Chat), Chat.m_ParagraphId));
    }

    [Fact]
    public void Only_the_face_at_rest_blinks()
    {
        GameFactory.StartChat("Stare");
        var lids = Shown("Role9001/nictation").Require<Picture>();
        // The lids shut 2.4 seconds after the line begins and again 5 seconds later. The checks
        // fall at 1.4 and 6.4 seconds, when they are open, and at 2.4 and 7.4, when they are shut.
        foreach (var seconds in new[] { 2.4, 5 })
        {
            Run.Wait(seconds - 1);
            Assert.Equal((0, false), (lids.Alpha, IsShown("Role9001/face2")));
            Run.Wait(1);
            Assert.Equal(1, lids.Alpha);
        }

        GameFactory.StartChat("Stare");
        NextLine();
        // The second line wears face2. The check comes at about the time of the first blink, when
        // a face at rest would have its lids down.
        Run.Wait(2.35);

        Assert.Equal((0, true), (lids.Alpha, IsShown("Role9001/face2")));
    }

    [Fact]
    public void A_paragraphs_end_brings_characters_a_hypothesis_a_question_a_call_and_its_clues_in_that_order()
    {
        // The talk and its call give 1301 and 1304. Having 1301 beforehand checks that it is not
        // listed twice, and 1303, marked here as analysed, is the clue that becomes a new
        // question.
        Data.AddClues(["1301", "1303"]);
        Data.GetMissionClue("1303")!.StateAnalyze = 1;
        Click("Porter");
        ReadOn();

        Assert.Equal("Role9001Head", Dismiss("NewRole"));
        Assert.Equal("Role9002Head", Dismiss("NewRole"));
        Assert.Equal("G1301", Dismiss("NewGuess"));
        Assert.Single(Flights);
        Dismiss("NewClue");
        // The call begins only when the last notice is dismissed, and with the phone badge up. The
        // statement stays hidden until the call has been read.
        Assert.Equal(("Call", true, false), (Chat.m_ParagraphId, Chat.m_PhoneImage.Active, IsShown("Statement")));
        Run.Wait(1);
        ReadOn();

        Assert.Single(Flights);
        // The tuple is evaluated from left to right, so Listen reads everything to its end before
        // the roles and clues are looked up.
        Assert.Equal(("S6104 Call", "Role9001 Role9002", "1301 1303 1304"), (Listen(), Roles, Clues));
        Assert.Equal((true, true), (Data.GetMissionClue("1303")!.isNewAsk, IsShown("Statement")));
        Click("Porter");
        Assert.Equal("", Listen());
    }

    /// <summary>
    /// The rows quit before the first notice, after both characters, and after the hypothesis.
    /// Reopen restarts the game without dismissing the rest, so the rewards must be in the saves
    /// before they are announced.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("NewRole NewRole")]
    [InlineData("NewRole NewRole NewGuess")]
    public void Quitting_among_the_rewards_loses_none_of_them(string dismissed)
    {
        Click("Porter");
        ReadOn();
        foreach (var notice in dismissed.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Dismiss(notice);

        Reopen();
        Visit("ToHall");

        Assert.Equal(("Role9001 Role9002", "G1301", "1301 1304"), (Roles, Data.GetMissionGuess().Single().GuessID, Clues));
        // Coming back must not repeat anything either: no paragraph starts and no notice opens.
        Assert.Equal(("", false), (Listen(), IsOpen(WindowName.Window_UnLockTip)));
    }

    [Fact]
    public void A_hypothesis_revealed_by_a_paragraph_is_saved_first_and_announced_last_and_once()
    {
        var ends = 0;
        GameFactory.UnLockGuess("First", "G1301", () => ends++);
        Assert.Single(Data.GetMissionGuess());
        // The hypothesis is already stored, but the callback has not run even after the paragraph
        // is read; it waits for the notice to be dismissed.
        Assert.Equal(("First", 0), (Listen(), ends));
        Dismiss("NewGuess");

        // First has now been heard, so this call neither speaks nor adds G1302. Its callback still
        // runs at once, which brings the count to two.
        GameFactory.UnLockGuess("First", "G1302", () => ends++);

        Assert.Equal(("", 2, 1), (Listen(), ends, Data.GetMissionGuess().Count));
    }

    [Fact]
    public void A_missing_paragraph_ends_at_once_and_its_callback_may_start_another()
    {
        GameFactory.StartChat("Nowhere", _ => GameFactory.StartChat("First"));

        Assert.Equal(["=====没有对话ID=====:Nowhere"], Errors);
        // The missing paragraph is logged as started but not marked as watched. Listen is
        // evaluated first, so First has been read by the time its mark is checked.
        Assert.Equal(("Nowhere First", false, true), (Listen(), Data.GetWatchChatData("Nowhere"), Data.GetWatchChatData("First")));
    }

    /// <summary>
    /// A place without a portrait gives an empty string. A negative X scale reads as mirrored and a
    /// tint other than white as greyed, so a figure that is both would be written (-Role1002).
    /// </summary>
    private static string Describe(ChatRole place)
    {
        if (place.m_RoleFace is not { Element: var portrait })
            return "";
        var who = (portrait.Scale.X < 0 ? "-" : "") + place.m_RoleId;
        return portrait.Require<Picture>().Color == Color.White ? who : $"({who})";
    }

    /// <summary>
    /// The first click completes the line and the second goes on, so the line must still be being
    /// typed. Had it been whole, the first click would leave it and the second would complete the
    /// next one.
    /// </summary>
    private void NextLine()
    {
        ClickAt(0, -240);
        ClickAt(0, -240);
    }

    /// <returns>The name of the notice's picture.</returns>
    private string? Dismiss(string notice)
    {
        Run.Wait(0.6);
        // The picture's name is read before the click, because the click takes the notice away.
        var picture = Shown(notice + "/Image").Require<Picture>().Sprite?.Name;
        Click(notice + "/Ok");
        return picture;
    }
}
