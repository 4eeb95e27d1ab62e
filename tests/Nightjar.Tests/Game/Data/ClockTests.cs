/*
 * Checks everything in the game data that depends on time: stamina, clue analyses, limits on
 * videos and reminders. Time moves in three ways: Run.Wait plays it frame by frame, GoAway spends
 * it in the background, and Start with secondsAway spends it with the game closed. The same rules
 * must hold whichever way it passes. Most of these need a chapter opened with OpenChapter, though
 * stamina and video limits also catch up without one.
 */
using Nightjar.Game.Core.App;
using Nightjar.Game.Core.Storage;
using Nightjar.Game.Data;
using Tobrine.SDK;

namespace Nightjar.Tests.Game.Data;

public sealed class ClockTests : WithRows
{
    [Fact]
    public void Stamina_comes_back_a_point_at_a_time_inside_a_chapter_and_only_up_to_its_cap()
    {
        Data.HP = 78;
        OpenChapter(Chapter);

        Run.Wait(290);
        Assert.Equal(78, Data.HP);
        Run.Wait(10);
        Assert.Equal(79, Data.HP);
        Run.Wait(700);
        // A point takes 300 s, so 78 reaches the cap of 80 after 600 s. The remaining time is not
        // saved up: the counter stands at 0.
        Assert.Equal((80, 0), (Data.HP, Data.mfOverTime));
    }

    /// <summary>
    /// Catching up stops at 80, yet a value already above it, such as 95, is not cut down. A clock
    /// set back changes nothing.
    /// </summary>
    [Theory]
    [InlineData(50, 100, 50, 50)]
    [InlineData(50, 1000, 54, 54)]
    [InlineData(50, 1e9, 80, 80)]
    [InlineData(95, 1000, 95, 95)]
    [InlineData(50, -5000, 50, 50)]
    public void Stamina_catches_up_for_the_time_away(int before, double secondsAway, int atStart, int inChapter)
    {
        Data.HP = before;
        OpenChapter(Chapter);

        Start(secondsAway);
        Assert.Equal(atStart, Data.HP);
        OpenChapter(Chapter);
        // Opening the chapter after the start must not pay for the same absence twice.
        Assert.Equal(inChapter, Data.HP);
        Run.Wait(1);
        // The part of a point left over must stay within one interval, even after a huge or
        // negative absence.
        Assert.InRange(Data.mOverTime, 0, GameDataManager.resumeHpTime);
    }

    [Fact]
    public void Stamina_comes_back_in_the_office_second_by_second_and_for_a_jump_of_the_clock_there_too()
    {
        Data.HP = 50;
        OpenChapter(Chapter);

        InitPanel.Instance.GoNext(null);
        Run.Wait(1.3);
        Run.Wait(GameDataManager.resumeHpTime);
        Assert.Equal(51, Data.HP);

        // Four points fell due in the 1,200 s that no frame saw, and the chapter opened after them adds none of its own.
        Run.Clock.Advance(1200);
        Run.Wait(1);
        Assert.InRange(Data.HP, 55, 56);
        var inOffice = Data.HP;
        OpenChapter(Chapter);
        Assert.Equal(inOffice, Data.HP);
    }

    [Fact]
    public void Unlimited_stamina_and_tips_are_never_spent()
    {
        (Data.HP, Data.TipNum) = (12, -3);
        Data.SaveSetting("BuyAllHP", true);
        Data.SaveSetting("BuyAllTip", true);

        (Data.HP, Data.TipNum) = (1, 1);

        // With the purchases set, reading gives 9999999 and writing 1 changes nothing: the saved
        // stamina is still 12. The saved tips are 0 because the -3 was raised to zero when
        // written.
        Assert.Equal((9999999, 9999999), (Data.HP, Data.TipNum));
        Assert.Equal(("12", "0"), (Data.GetSetttingData("HP", ""), Data.GetSetttingData("TipNum", "")));
    }

    [Fact]
    public void An_analysis_finishes_while_the_game_is_closed_and_leaves_the_saved_queue()
    {
        OpenChapter(Chapter);
        Analyse("1301", seconds: 60);
        Analyse("1302", seconds: 600);

        Start(secondsAway: 100);
        OpenChapter(Chapter);

        // Reads the file rather than the live data, to show that the result was saved as well:
        // after 100 s the 60 s analysis is done and the 600 s one is still queued.
        var saved = FileManager.ReadRecord<CluesData>("Mission3Clues", Assert.Fail)!;
        Assert.Equal([(false, 1), (true, 0)], saved.Clues.Select(clue => (clue.IsAnalyze, clue.StateAnalyze)));
        Assert.Equal(["1302"], saved.AnalyzeingClues);
    }

    [Fact]
    public void Reaching_a_video_limit_starts_its_whole_window_afresh()
    {
        OpenChapter(Chapter);
        // Passing 3000 s before the limits are reached shows where the window begins. Counted from
        // the start of the chapter, the first would end after 600 s more.
        GoAway(3000);
        (Data.AdCount, Data.AdCount2) = (20, 10);

        GoAway(3590);
        Run.Wait(2);
        // 3592 s have passed since the limit was reached; ten more cross 3600 and lift the first.
        // The second lasts 21600 s, passed after the further 18002.
        Assert.Equal((20, 10), (Data.AdCount, Data.AdCount2));
        Run.Wait(10);
        Assert.Equal((0, 10), (Data.AdCount, Data.AdCount2));
        GoAway(18000);
        Run.Wait(2);
        Assert.Equal(0, Data.AdCount2);
    }

    [Fact]
    public void A_video_limit_that_runs_out_while_the_game_is_closed_is_lifted_before_any_chapter_opens()
    {
        OpenChapter(Chapter);
        (Data.AdCount, Data.AdCount2) = (20, 10);

        Start(secondsAway: 3000);
        Assert.Equal((20, 10), (Data.AdCount, Data.AdCount2));
        Start(secondsAway: 21600);
        Assert.Equal((0, 0), (Data.AdCount, Data.AdCount2));
    }

    [Fact]
    public void Leaving_a_chapter_sets_the_reminders_that_apply_and_coming_back_cancels_them()
    {
        Run.Host.SetInBackground(true);
        // No chapter has been opened yet, so going to the background sets nothing.
        Assert.Empty(Outside.Reminders);
        Run.Host.SetInBackground(false);

        OpenChapter(Chapter);
        Run.Host.SetInBackground(true);
        Assert.Equal([4, 5, 6], Outside.Reminders.Keys);
        Run.Host.SetInBackground(false);
        Assert.Empty(Outside.Reminders);

        Analyse("1302", seconds: 600);
        Analyse("1301", seconds: 60);
        Data.HP = 10;
        Data.UpdateLastSignTime();
        Run.Host.SetInBackground(true);
        // The 60 s reminder follows the analysis that ends first, although it was queued second.
        // Low stamina, the queue and the sign time raise the three reminders seen before to six.
        Assert.Equal([60, 24000, 86400, 172800, 259200, 604800], Outside.Reminders.Values.Select(reminder => reminder.Delay.TotalSeconds));
        Assert.Equal(Text("NT001"), Outside.Reminders[1].Message);
    }

    /// <summary>
    /// Needs an open chapter. The finish is stored as a moment, not a remaining time, which is why
    /// it still falls due while the game is closed.
    /// </summary>
    private static void Analyse(string id, int seconds)
    {
        Data.AddClue(id);
        var clue = Data.GetMissionClue(id)!;
        (clue.IsAnalyze, clue.ReasoningFinishTime) = (true, Tools.Timestamp() + seconds);
        Data.AddAnalyzeingClue(id);
    }
}
