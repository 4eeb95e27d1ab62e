using Nightjar.Game.Windows;

namespace Nightjar.Tests.Game.Casework.Reasoning;

/// <summary>A board left open while the language changes speaks the new one at once, as a board opened afresh would.</summary>
public sealed class BoardLanguageTests : OnBoard
{
    private static string Question(int slot) => Map.Slots[slot].Node.Find("Question")!.Require<Label>().Text;

    [Fact]
    public void An_open_board_and_its_chooser_follow_each_change_of_language()
    {
        Open("G1310", "R1311 R1312 R1313 R1314 R1315 R1316 R1317 R1318 R1319");
        Choose(0, 1);
        var cards = Chooser.m_PopSelItems.Where(card => card.Node.Active).ToList();

        // The settings go round English, Japanese, Chinese.
        foreach (var (questions, reason, hypothesis) in Readings)
        {
            Window_Setting.OpenWindow().Btn_LanguageClick();
            Run.Wait(0.1);

            Assert.Equal(questions, $"{Question(0)} / {Question(2)}");
            // The chooser is headed by the question of the slot it fills.
            Assert.Equal(Question(0), Chooser.m_PopTran.Require("Title").Require<Label>().Text);
            Assert.Equal((reason, reason), (Chooser.m_TitleName.Text, cards[1].m_NameText.Text));
            Assert.Equal(hypothesis, Board.m_NameText.Text);
        }
    }

    [Fact]
    public void A_board_closed_during_a_change_opens_in_the_new_language()
    {
        Open("G1310", "R1319");
        Click("Side0");
        Board.Node.Active = false;

        Window_Setting.OpenWindow().Btn_LanguageClick();
        Board.Node.Active = true;

        Assert.Equal(("九時に雨が降った", "門番小屋"), (Board.m_NameText.Text, Question(1)));
    }

    private static readonly (string Questions, string Reason, string Hypothesis)[] Readings =
    [
        ("玄関 / 中", "濡れた足跡", "門番は嘘をついた"),
        ("门廊 / 屋里", "湿脚印", "门房撒了谎"),
        ("The porch / Inside", "Wet footprints", "The porter lied"),
    ];
}
