/*
 * Replays a finished chapter from the office and checks that the review keeps its progress apart
 * from the real one. The constructor makes some real progress, marks the third chapter as finished
 * and returns to the office, where each test begins. Enter and Leave then go into the review and
 * back out.
 */
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Data;
using Nightjar.Game.Story;

namespace Nightjar.Tests.Game.Story;

public sealed class ReviewTests : InStory
{
    public ReviewTests()
    {
        OpenChapter(Chapter);
        Click("Witness");
        Listen();
        Data.SaveSetting(SettingKey.Finished(MissionName.Mission3), true);

        // Here the office has nothing to say, but still points at the map.
        Data.LastMission = (int)MissionName.Mission5;
        Array.ForEach(["S6157", "S6132"], Data.SaveWatchChatData);
        Arrive();
    }

    [Fact]
    public void A_review_starts_afresh_and_leaves_the_real_progress_byte_for_byte()
    {
        var before = RealProgress();
        Visit("Office/Review");
        // The second chapter is not marked as finished, so choosing it must open no page.
        Click("Case2");
        Assert.False(IsShown("Window_CaseBack/Page"));
        Click("Case3");
        Enter("Replay");
        Assert.Equal(("", false, true), (Clues, IsShown("Statement"), Data.IsRole2Main));
        Assert.Equal((false, false), (IsOpen(WindowName.Window_CaseBack), IsShown("WeakGuide")));

        Click("Key");
        Assert.Equal("First Second", Listen());
        Leave();

        Assert.Equal(before, RealProgress());
        // Leaving brings back the 4 set in the constructor and the leading role as it was before
        // the review.
        Assert.Equal((4, false, true), (Data.LastMission, Data.IsRole2Main, Office.IsOpen));
    }

    [Theory]
    [InlineData("Continue", true)]
    [InlineData("Restart", false)]
    [InlineData(null, false)]
    public void An_unfinished_review_asks_whether_to_go_on_and_a_finished_one_starts_over(string? choice, bool keepsProgress)
    {
        Visit("Office/Review");
        Enter("Replay");
        Click("Curtain");
        // Saved while the review is running, this marks the review itself as finished, so the next
        // one starts without a question.
        if (choice is null)
            Data.SaveSetting(SettingKey.Finished(MissionName.Mission3), true);
        Leave();
        Visit("Office/Review");

        Enter("Replay");
        if (choice is not null)
            Enter("GoOn/" + choice);
        // Starting over asks for confirmation first, as it discards the unfinished review.
        if (choice == "Restart")
            Enter("Window_CW/Yes");

        Assert.Equal((true, keepsProgress), (IsShown("MainPanel"), IsShown("MainPanel/Window")));
    }

    /// <summary>Clicks, and waits out a trailer and the loading curtain.</summary>
    private void Enter(string button)
    {
        Click(button);
        Run.Wait(10);
    }

    private void Leave()
    {
        Click("ToExit");
        Enter("Exit/Leave");
    }
}
