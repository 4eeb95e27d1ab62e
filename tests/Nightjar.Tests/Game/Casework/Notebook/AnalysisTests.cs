using Nightjar.Game.Core.Ui;

namespace Nightjar.Tests.Game.Casework.Notebook;

public sealed class AnalysisTests : InNotebook
{
    [Theory]
    [InlineData(60, 0, "01:00")]
    [InlineData(61, 1, "01:01")]
    [InlineData(180, 1, "03:00")]
    [InlineData(181, 2, "03:01")]
    [InlineData(301, 3, "05:01")]
    [InlineData(4200, 35, "10:00")]
    public void The_last_minute_is_free_and_each_two_before_it_cost_a_gold(int secondsLeft, int gold, string countdown) =>
        Assert.Equal((gold, countdown), (AnalysisClock.SpeedUpGold(secondsLeft), AnalysisClock.Countdown(secondsLeft)));

    [Fact]
    public void Starting_costs_the_clues_stamina_and_takes_a_bench_that_the_saves_keep()
    {
        Find("10001", "10002");
        Data.HP = 2;
        OpenNotebook();
        Analyse("10001");

        Assert.True(IsOpen(WindowName.Window_CW));
        Assert.Equal((false, 2, "2/2"), (Clue("10001").IsAnalyze, Data.HP, Label("Queue/Text")));

        Click("Window_CW/Close");
        Data.HP = 10;
        Click("AnalyzeingObj/AnalyzeBtn");
        Run.Wait(0.1);

        Assert.Equal((true, 7, "1/2"), (Clue("10001").IsAnalyze, Data.HP, Label("Queue/Text")));
        Assert.Equal(("03:20", "03:20"), (Label("AnalyzeingObj/Time"), Row("10001").m_TimeText.Text));
        Assert.Empty(AllShown("AnalyzeingObj/AnalyzeBtn"));

        var finish = Clue("10001").ReasoningFinishTime;
        Restart(secondsAway: 50);
        Assert.Equal((true, finish, 1), (Clue("10001").IsAnalyze, Clue("10001").ReasoningFinishTime, Data.GetAnalyzeingCount()));
    }

    [Fact]
    public void The_hurry_button_shows_the_price_as_the_time_runs_out()
    {
        Find("10001");
        OpenNotebook();
        Analyse("10001");

        var prices = new List<string>();
        foreach (var wait in new[] { 0.5, 30, 95, 20 })
        {
            Run.Wait(wait);
            prices.Add(IsShown("Hurry/Free") ? "free" : Label("Hurry/Price"));
        }

        Assert.Equal(["2", "1", "1", "free"], prices);
    }

    [Fact]
    public void Hurrying_for_gold_finishes_the_analysis_at_once_and_a_shortage_changes_nothing()
    {
        Find("10001");
        Data.Gold = 1;
        OpenNotebook();
        Analyse("10001");
        Run.Wait(0.5);
        Click("Hurry");

        Assert.True(IsOpen(WindowName.Window_CW));
        Assert.Equal((1, 0), (Data.Gold, Clue("10001").StateAnalyze));

        Click("Window_CW/Close");
        Data.Gold = 5;
        Click("Hurry");
        Run.Wait(1);

        Assert.Equal((3, 1, true, 0), (Data.Gold, Clue("10001").StateAnalyze, Clue("10001").IsView, Data.GetAnalyzeingCount()));
        Assert.Equal((true, true), (IsShown("Clues/Stamp"), IsShown("MainPanel/Drawer")));
        Assert.Equal(Text("R10001"), Label("Clues/Notes"));
        Assert.NotNull(Data.GetMissionReasonByID("R10001"));
        Assert.True(Row("10001").m_FenXiOKImage.Active);
    }

    [Fact]
    public void A_double_click_on_the_start_spends_nothing_more_and_the_hurry_shows_its_price_from_the_first_frame()
    {
        Find("10001");
        Data.Gold = 5;
        OpenNotebook();
        Select("10001");
        var start = Run.World.Canvas.ToScreen(Shown("AnalyzeingObj/AnalyzeBtn").CanvasRect.Centre);
        Run.Click(start);
        Assert.Equal((false, "2"), (IsShown("Hurry/Free"), Label("Hurry/Price")));

        Run.Click(start);
        Run.Wait(0.1);
        Run.Click(start);
        Assert.Equal((5, true, 0), (Data.Gold, Clue("10001").IsAnalyze, Clue("10001").StateAnalyze));

        Run.Wait(0.5);
        Click("Hurry");
        Assert.Equal((3, 1), (Data.Gold, Clue("10001").StateAnalyze));
    }

    [Fact]
    public void A_film_halves_a_long_wait_once_and_ends_a_short_one()
    {
        Find("10001", "10003");
        OpenNotebook();
        Analyse("10001");
        Click("Speed/Film");
        Run.Wait(5.1);

        Assert.InRange(AnalysisClock.Remaining(Clue("10001")), 94, 100);
        Assert.True(Clue("10001").IsLookVideo);
        Click("Speed/Film");
        Assert.Equal(Text("SYS1071"), FloatingText);

        Analyse("10003");
        Click("Speed/Film");
        Run.Wait(5.1);

        Assert.Equal((1, true, 2), (Clue("10003").StateAnalyze, Clue("10003").IsView, Data.AdCount));
        Assert.True(Clue("10001").IsAnalyze);
    }

    [Fact]
    public void With_both_benches_busy_the_start_offers_to_hurry_the_analysis_that_ends_first()
    {
        AskForAThirdBench();

        Assert.Equal((Text("10002"), "1"), (Label("QuickAnalyPop/Card/Name"), Label("QuickAnalyPop/Ok/Price")));
        Assert.False(Clue("10003").IsAnalyze);

        Click("QuickAnalyPop/Ok");
        Run.Wait(0.3);

        Assert.Empty(AllShown("QuickAnalyPop/Card"));
        Assert.Equal((4, 1, true), (Data.Gold, Clue("10002").StateAnalyze, Clue("10003").IsAnalyze));
        Assert.Equal(["10001", "10003"], Data.GetMissionClues().Where(clue => clue.IsAnalyze).Select(clue => clue.ID));
    }

    [Fact]
    public void When_the_analysis_in_the_offer_ends_by_itself_no_gold_is_taken_and_the_waiting_clue_starts()
    {
        AskForAThirdBench();
        Assert.Equal("1", Label("QuickAnalyPop/Ok/Price"));

        GoAway(120);
        Run.Wait(0.5);

        Assert.Empty(AllShown("QuickAnalyPop/Card"));
        Assert.Equal((5, 1, true), (Data.Gold, Clue("10002").StateAnalyze, Clue("10003").IsAnalyze));
    }

    [Fact]
    public void A_review_waives_the_notebooks_own_prices_but_the_offer_still_charges_gold()
    {
        OpenPastTheDriveUp(inReview: true);
        Find("10001", "10002", "10003");
        (Data.HP, Data.Gold) = (0, 5);
        OpenNotebook();
        Select("10001");
        Assert.Equal("0", Label("AnalyzeBtn/Cost"));
        Click("AnalyzeingObj/AnalyzeBtn");
        Run.Wait(0.5);

        Assert.Equal((true, true), (Clue("10001").IsAnalyze, IsShown("Hurry/Free")));
        Analyse("10002");
        Analyse("10003");
        Run.Wait(0.6);
        Click("QuickAnalyPop/Ok");
        Run.Wait(0.3);

        Assert.Equal((4, true), (Data.Gold, Clue("10003").IsAnalyze));
    }

    [Fact]
    public void Closing_the_offer_drops_the_waiting_start()
    {
        Find("10001", "10002", "10003");
        OpenNotebook();
        Analyse("10001");
        Analyse("10002");
        Analyse("10003");
        Run.Wait(0.6);
        Click("QuickAnalyPop/Close");
        Run.Wait(95);

        Assert.Equal((false, 1), (Clue("10003").IsAnalyze, Clue("10002").StateAnalyze));
    }

    /// <summary>Both benches busy with 10001 and 10002, and 10003 asking for a third, with 5 gold in hand.</summary>
    private void AskForAThirdBench()
    {
        Find("10001", "10002", "10003");
        Data.Gold = 5;
        OpenNotebook();
        Analyse("10001");
        Analyse("10002");
        Analyse("10003");
        Run.Wait(0.6);
    }

    [Fact]
    public void A_result_that_waits_for_its_dialogue_shows_none_of_the_last_clues_notes()
    {
        Find("10001", "10003");
        foreach (var id in new[] { "10001", "10003" })
            Clue(id).StateAnalyze = 1;
        Clue("10001").IsView = true;
        Clue("10003").ChatID = "S5004";
        OpenNotebook();
        Select("10001");
        Assert.Equal(Text("R10001"), Label("Clues/Notes"));

        Select("10003");
        Run.Wait(0.5);

        Assert.Equal((true, ""), (IsOpen(WindowName.Window_Chat), Label("Clues/Notes")));
    }
}
