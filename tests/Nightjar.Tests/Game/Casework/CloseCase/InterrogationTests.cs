/*
 * Plays the second case's interrogation from its first question to its end, whether that is a
 * closed case, a refusal to go on or a walk out of the door. The constructor proves three
 * hypotheses, pays and enters the room, so each test begins with the opening lines still waiting
 * to be clicked through. From there Hear runs to the next question, Answer or Accuse replies to
 * it, and a wrong reply leads to the Revive card. Data.HP and Data.Gold carry the costs from step
 * to step and are checked at the end.
 */
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Core.Widgets;
using Nightjar.Game.Data;
using Nightjar.Game.Story;

namespace Nightjar.Tests.Game.Casework.CloseCase;

public sealed class InterrogationTests : InTheCase
{
    public InterrogationTests()
    {
        Array.ForEach(["G1001", "guide8_5", "点击验证猜想"], Data.SaveGuideData);
        Data.IsCloseCaseOK_1 = true;
        // G1204 is unlocked but unproven. The three proven hypotheses are the answers A1 to A3,
        // and the script wants them in that order, with the culprit between the first and the
        // second.
        OpenCase(Second, "G1201 G1202 G1203 G1204", "G1201 G1202 G1203");
        (Data.HP, Data.Gold) = (30, 10);
        // Entering costs 10 of the 30 stamina, so the tests start in the room with 20.
        StartClosing();
    }

    /// <summary>
    /// Gives null when the button is missing or inactive, so one comparison covers both whether it
    /// is offered and where. Rounding to one decimal keeps float noise out of the comparison.
    /// </summary>
    private (float X, float Y)? Place(string button) =>
        Shown("Revive/Card").Find(button) is { Active: true } shown ? (MathF.Round(shown.X, 1), MathF.Round(shown.Y, 1)) : null;

    [Fact]
    public void Wrong_answers_bought_back_with_gold_and_a_trailer_and_the_culprit_named_close_the_second_case_and_go_home()
    {
        Assert.Equal(("Lead1", 20), (Hear(), Data.HP));
        Answer("A2");
        Assert.Equal("No1", Hear());
        // With two offers the buttons stand side by side, and a button left alone moves to the
        // middle, x = 0.
        Assert.Equal(((-115.6f, -106.9f), (115.6f, -106.9f)), (Place("Video"), Place("Gold")));
        Revive("Gold");
        Assert.Equal((5, Text("SYS1028"), (0f, -106.9f)), (Data.Gold, Shown("Revive/Card/Message").Require<Label>().Text, Place("GoOn")));
        Click("Revive/Card/GoOn");

        Answer("A1");
        Assert.Equal("Yes1 Lead2", Hear());
        // Two suspects fill six cards, three each.
        Assert.Equal("Role1003 Role1003 Role1003 Role1004 Role1004 Role1004", Suspects());
        // No turn accuses the suspect already in front, who is the wrong one. One turn brings up
        // Role1004, the culprit.
        Accuse(turns: 0);
        Assert.Equal("No2", Hear());
        Revive("Video");
        Assert.Equal(1, Data.AdCount);
        Click("Revive/Card/GoOn");
        Run.Wait(0.5);
        Accuse(turns: 1);

        // The third step has no words before its question, and goes straight to it.
        Assert.Equal("Yes2", Hear());
        Assert.Contains("=====没有对话ID=====:Lead3", Errors);
        Answer("A2");
        Assert.Equal("Yes3 Lead4", Hear());
        // A1 was right for the first step and can still be picked, but it is wrong for the fourth.
        Answer("A1");
        Assert.Equal("No4", Hear());
        Assert.Equal((null, (0f, -106.9f)), (Place("Video"), Place("Gold")));
        // The second purchase takes the remaining 5 gold, which leaves the 0 checked at the end.
        Revive("Gold");
        Click("Revive/Card/GoOn");
        Answer("A3");
        Assert.Equal("Yes4", Hear());

        Run.Wait(1.5);
        Assert.Equal(Text("SYS1064"), Shown("Closed/Stamp/Word").Require<Label>().Text);
        Assert.Equal((false, false), (IsShown("Slip/Question"), IsShown("Exchange/Box")));
        // Two clicks on the stamp still close the case once: LastMission goes from 1 to 2 and no
        // further.
        ClickAt(0, 0);
        ClickAt(0, 0);
        Run.Wait(2.5);
        Assert.Equal((null, 2), (Window_CloseCase.GetWindow(), Data.LastMission));
        Assert.Equal("SA1056", Listen());

        // The second case goes home through a line of its own on a black screen.
        var farewell = false;
        // The line is on the screen only for a while, so it is looked for every 0.1 for up to 8 in
        // all, and one sighting is remembered.
        for (var waited = 0; waited < 80; waited++, Run.Wait(0.1))
            farewell |= UIRoot.Instance.m_LoadText.Text == Text("220");
        Assert.True(farewell && Office.IsOpen);
        Assert.True(Data.GetSetttingData(SettingKey.Finished(MissionName.Mission2), false));
        Assert.True(Data.GetSetttingData(SettingKey.CaseClosed(MissionName.Mission2), false));
        // Gold went 10 - 5 - 5 = 0. Stamina is still 30 - 10 = 20, because another go costs none.
        Assert.Equal((0, 20), (Data.Gold, Data.HP));
    }

    [Fact]
    public void A_case_closed_straight_from_the_notebook_ends_on_its_own_last_words_and_not_on_a_remark_of_the_notebooks()
    {
        // The locked door proven and not yet remarked on, which shutting the notebook would do.
        Prove("G2005");
        Hear();
        Answer("A1");
        Hear();
        Accuse(turns: 1);
        Hear();
        Answer("A2");
        Hear();
        Answer("A3");
        Hear();
        Run.Wait(1.5);
        ClickAt(0, 0);
        Run.Wait(2.5);

        // S6073 still unrecorded shows that the notebook's remark was left out, not merely spoken
        // before SA1056.
        Assert.Equal(("SA1056", false), (Listen(), Data.GetWatchChatData("S6073")));
    }

    [Fact]
    public void Accusing_while_the_cards_still_turn_accuses_the_one_the_question_names()
    {
        Hear();
        Answer("A1");
        Hear();
        // Unlike Accuse, this does not wait 0.5 after the turn, so the accusation falls while the
        // cards are moving.
        Click("Suspects/After");
        Click("Suspects/Accuse");
        Run.Wait(0.6);
        // The name is read before the confirmation is clicked, so that it can be held against the
        // verdict: Yes2 is the reply to accusing Role1004.
        var named = Shown("AccuseSure/Card/Message").Require<Label>().Text;
        Click("AccuseSure/Card/Yes");
        Run.Wait(2.5);

        Assert.Equal((true, "Yes2"), (named.Contains(Text("Role1004")), Hear()));
    }

    [Theory]
    [InlineData(false, false, "start_s")]
    [InlineData(true, false, "start_s")]
    [InlineData(false, true, "dierole_s")]
    public void Declining_another_go_gives_the_case_up_with_whatever_was_paid(bool paysFirst, bool someoneDied, string music)
    {
        // Saved before the room is left, since it decides which music plays afterwards.
        if (someoneDied)
            Data.SaveOperationData("M2Chat6054Ok");
        Hear();
        Answer("A2");
        Hear();
        if (paysFirst)
            Revive("Gold");
        // When gold was paid first, this turns down a go already bought, and the 5 gold is not
        // given back.
        Click("Revive/Card/Close");
        Run.Wait(0.5);

        Assert.Equal((null, music, 1), (Window_CloseCase.GetWindow(), Music, Data.LastMission));
        Assert.Equal((20, paysFirst ? 5 : 10), (Data.HP, Data.Gold));
    }

    [Fact]
    public void In_a_review_only_a_trailer_buys_another_go_and_even_late_in_the_interrogation()
    {
        // The room was entered and paid for outside a review, so the offer goes by the flag as it
        // stands when the wrong answer is given.
        Data.isCaseBackGame = true;
        Hear();
        Answer("A2");
        Hear();
        Assert.Equal(((0f, -106.9f), null), (Place("Video"), Place("Gold")));
    }

    [Fact]
    public void Leaving_through_the_door_gives_the_case_up_and_a_new_start_asks_from_the_first_question()
    {
        Hear();
        Click("ExitBtn");
        Run.Wait(0.6);
        Click("Leaving/Card/Stay");
        Assert.True(InTheRoom);

        Click("ExitBtn");
        Run.Wait(0.6);
        Click("Leaving/Card/Leave");
        Run.Wait(0.5);
        Assert.Equal((null, "start_s", 20), (Window_CloseCase.GetWindow(), Music, Data.HP));

        // The notebook's tab is still there behind the room, so its start button is clicked
        // directly. The second entry is paid in full, 20 - 10 = 10.
        Click("Case/Start");
        Run.Wait(0.1);
        Assert.Equal(("Lead1", 10), (Hear(), Data.HP));
    }

    [Fact]
    public void The_lead_speaks_from_the_right_and_the_one_who_asks_stands_by_the_question_only_while_nobody_talks()
    {
        // Checked before Hear, while the first line is still being spoken.
        Assert.Equal(("Role1003", null, false), (Room.m_LeftChatRole.m_RoleId, Room.m_RightChatRole.m_RoleId, IsShown("Asker")));
        Hear();
        Answer("A1");
        Assert.Equal(("Yes1", Cast.Ines), (Room.m_ParagraphId, Room.m_RightChatRole.m_RoleId));
        Hear();

        // Ines asks the second question herself, turned to face the room; it names the culprit, so she steps aside for the
        // suspects' board, and the question goes up on it.
        var asker = Room.m_AskRoleImage[0].Element;
        Assert.Equal((-373, 0, -1, Text("Ask2")), (asker.X, asker.Y, asker.Scale.X, Shown("Suspects/Question").Require<Label>().Text));
        Assert.Equal((false, false), (IsShown("Slip"), IsShown("Asker")));
    }

    /// <summary>
    /// Each card holds an index into GetMissionRole. Sorting the indexes makes the result
    /// independent of how the carousel orders its cards.
    /// </summary>
    private string Suspects() =>
        string.Join(' ', Shown("Suspects/Carousel/Cards").Children.Select(card => card.Require<UI_Control_ScrollFlow_Item>().index)
            .Order().Select(index => Data.GetMissionRole()[index].ID));
}
