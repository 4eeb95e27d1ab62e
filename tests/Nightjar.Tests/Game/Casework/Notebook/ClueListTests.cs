using Nightjar.Game.Core.Ui;
using Nightjar.Game.Windows;
using Tobrine.SDK;

namespace Nightjar.Tests.Game.Casework.Notebook;

public sealed class ClueListTests : InNotebook
{
    [Fact]
    public void Results_to_read_come_first_then_questions_then_the_lab_then_the_new_and_the_done_last()
    {
        Find("10001", "10002", "10003", "10004", "10005");
        foreach (var id in new[] { "10002", "10003", "10004" })
            Clue(id).StateAnalyze = 1;
        Clue("10004").IsView = true;
        (Clue("10001").IsAnalyze, Clue("10001").ReasoningFinishTime) = (true, Tools.Timestamp() + 500);
        Clue("10005").isNew = false;
        OpenNotebook();

        Assert.Equal("10003 10002 10004 10001 10005", Rows);

        Select("10003");
        Run.Wait(0.1);
        Assert.True(Shown("Clues/Stamp").Size.X > 150);
        Run.Wait(0.5);
        Select("10002");
        Select("10003");
        Assert.Equal(98, Shown("Clues/Stamp").Size.X);

        Click("TabPeople");
        Click("TabClues");
        Assert.Equal("10004 10001 10005 10003 10002", Rows);
    }

    /// <summary>Found by a tap in the scene, or handed over at the end of a conversation held in the notebook.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clue_found_while_the_list_is_open_joins_it_at_the_top_and_the_rest_keep_their_places(bool handedOver)
    {
        Find("10002", "10003");
        OpenNotebook();
        Select("10002");
        Assert.Equal("10003 10002", Rows);

        // A result that comes in meanwhile would sort 10002 first, but not under the player's pointer.
        Clue("10002").StateAnalyze = 1;
        if (handedOver)
            Data.AddMissingClues(["10004"]);
        else
            Find("10004");
        Assert.Equal("10004 10003 10002", Rows);
        Assert.Equal(("10002", Text("10002")), (Notebook.m_AnalyzePanel.Require<AnalyzePanel>().m_NowSelectClue?.m_Info?.ID, Label("Clues/Title")));
    }

    [Fact]
    public void A_new_question_card_leads_to_the_notebook_with_that_question_chosen()
    {
        Find("10002", "10003");
        Clue("10002").StateAnalyze = Clue("10003").StateAnalyze = 1;
        var closed = 0;
        Window_UnLockTip.OpenWindow().ShowFindNewTip("10002", () => closed++);
        Run.Wait(0.6);

        Click("NewClue/Notebook");

        Assert.Equal("10003 10002", Rows);
        Assert.Equal((false, 1, Window_Analyze.CluesTab, "10002"),
            (IsOpen(WindowName.Window_UnLockTip), closed, Notebook.toggleIndex, Notebook.m_AnalyzePanel.Require<AnalyzePanel>().m_NowSelectClue?.m_Info?.ID));
    }

    [Fact]
    public void A_finished_analysis_is_announced_while_the_notebook_is_shut_and_the_slip_leads_to_it()
    {
        Find("10002", "10003", "10004");
        OpenNotebook();
        Analyse("10002");
        Analyse("10003");
        Run.Wait(31);
        Assert.Equal(-115, Shown("AnalyzeTip").Y);

        CloseNotebook();
        Run.Wait(60);
        Assert.Equal(0, Shown("AnalyzeTip").Y);
        Assert.Equal(Text("10002") + " " + Text("SYS1032"), Label("AnalyzeTip/Name"));
        Run.Wait(4);
        Assert.Equal(-115, Shown("AnalyzeTip").Y);

        OpenNotebook();
        Analyse("10004");
        CloseNotebook();
        Run.Wait(21);
        Click("AnalyzeTip/View");
        Run.Wait(0.3);

        Assert.Equal(-115, Shown("AnalyzeTip").Y);
        Assert.True(IsOpen(WindowName.Window_Analyze));
        Assert.Equal((Text("10004"), true), (Label("Clues/Title"), Shown("AskObj").ActiveInHierarchy));
    }

    [Fact]
    public void Asking_costs_its_stamina_once_and_stamps_the_answer()
    {
        Find("10004");
        Data.AddRole("Role1004");
        Clue("10004").StateAnalyze = 1;
        Data.HP = 10;
        OpenNotebook();
        Select("10004");

        Assert.Equal((Text("B5224"), "4"), (Label("Clues/Notes"), Label("AskBtn/Cost")));
        Click("AskObj/AskBtn");
        Run.Wait(1);

        Assert.Equal((6, 1), (Data.HP, Clue("10004").StateAsk));
        Assert.NotNull(Data.GetMissionReasonByID("R10004"));
        Assert.Equal((Text("R10004"), Text("T10004b")), (Label("AskObj/Answer"), Label("Clues/Notes")));
        Assert.Empty(AllShown("AskObj/AskBtn"));
        Assert.True(IsShown("Clues/Stamp"));
        Assert.True(Row("10004").m_FenXiOKImage.Active);

        // The stamp lands clear of the answer, however many lines it runs to.
        Assert.False(Shown("Clues/Stamp").CanvasRect.Overlaps(Shown("AskObj/Answer").CanvasRect));
    }

    [Theory]
    [InlineData("T10004long", true)]
    [InlineData("T10004", false)]
    public void A_long_description_keeps_its_size_and_scrolls_and_the_notes_stay_clear_of_the_photograph(string about, bool scrolls)
    {
        Find("10004");
        Data.AddRole("Role1004");
        Clue("10004").StateAnalyze = 1;
        Clue("10004").DescribeID = about + ";T10004b";
        OpenNotebook();
        Select("10004");
        Run.Wait(0.1);

        var description = Shown("AboutView/About").Require<Label>();
        var notes = Shown("Clues/Notes").Require<Label>();
        Assert.Equal(description.FontSize, description.Layout.FontSize);
        Assert.Equal(scrolls, Shown("AboutView").Require<ScrollView>().Range > 0);
        Assert.Equal(scrolls, IsShown("AboutTrack/Thumb"));
        var notesFoot = notes.Element.CanvasRect.Max.Y - notes.Layout.Size.Y;
        Assert.True(notesFoot > Shown("AskObj/Mount").CanvasRect.Max.Y, "The notes run down over the witness's photograph.");
        Assert.True(Shown("AboutView").CanvasRect.Min.Y > notes.Element.CanvasRect.Max.Y, "The description runs into the notes.");
    }

    [Fact]
    public void A_question_for_someone_not_yet_met_waits_until_they_are_met()
    {
        Find("10005");
        Clue("10005").StateAnalyze = 1;
        Data.HP = 10;
        OpenNotebook();
        Select("10005");

        Assert.Equal(Text("B5224"), Label("Clues/Notes"));
        Assert.Empty(AllShown("AskObj/AskBtn"));
        Assert.Empty(AllShown("AskObj/Head"));
        Assert.Equal(new[] { false, false, false, false }, Marks("10005"));

        // Meeting the person is what flags the question; the list shows it when next opened.
        Data.AddRole("Role1006");
        Clue("10005").isNewAsk = true;
        Click("TabPeople");
        Click("TabClues");
        Assert.Equal(new[] { false, false, false, true }, Marks("10005"));
        Assert.True(Row("10005").m_RedIcon.Active);

        Select("10005");
        Assert.False(Row("10005").m_RedIcon.Active);
        Click("AskObj/AskBtn");
        Assert.Equal((8, 1), (Data.HP, Clue("10005").StateAsk));
    }

    [Fact]
    public void An_analysis_that_ends_while_the_game_is_closed_is_done_when_it_comes_back()
    {
        Find("10001");
        OpenNotebook();
        Analyse("10001");

        Restart(secondsAway: 300);

        Assert.Equal((false, 1, 0), (Clue("10001").IsAnalyze, Clue("10001").StateAnalyze, Data.GetAnalyzeingCount()));
        Assert.True(IsShown("MainPanel/Drawer") || Data.GetOperationData("AnalzeOk10001"));
        OpenNotebook();
        Assert.True(Row("10001").m_ViewImage.Active);
    }

    /// <summary>Done, to read, new, to ask.</summary>
    private bool[] Marks(string clueId)
    {
        var row = Row(clueId);
        return [row.m_FenXiOKImage.Active, row.m_ViewImage.Active, row.m_NewImage.Active, row.m_AskImage.Active];
    }
}
