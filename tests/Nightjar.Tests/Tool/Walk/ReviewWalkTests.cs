/*
 * Enters a closed chapter through the walker's review mode and checks that the walk ends inside
 * that case's replay, with the player's real progress equal to what it was before.
 */
using Nightjar.Game.Data;
using Nightjar.Game.Story;
using Nightjar.Tests.Game.Story;
using Nightjar.Tool.Walk;

namespace Nightjar.Tests.Tool.Walk;

public sealed class ReviewWalkTests : InStory
{
    [Fact]
    public void A_review_is_entered_from_the_cabinet_of_closed_cases_and_leaves_the_real_progress_alone()
    {
        using var folder = new TempFolder();
        Data.SaveSetting(SettingKey.Finished(MissionName.Mission3), true);
        Data.LastMission = (int)MissionName.Mission5;
        Array.ForEach(["S6157", "S6132"], Data.SaveWatchChatData);
        Arrive();
        // Taken after Arrive, so whatever arriving writes belongs to the baseline and only the
        // walk can make the two differ.
        var before = RealProgress();
        var setup = new WalkSetup(3) { Folders = Content, Review = true, Patience = 20, Leisure = 0, FailureShot = folder["failure.png"] };

        // The test chapter cannot be closed, and its rows are not all written, so the walk ends inside the review.
        using var walker = new Walker(setup, Run, new WatchedSaves(), new GameWatch(setup, Run.World));
        var outcome = walker.Walk();

        Assert.False(outcome.Closed);
        // The flag shows that a review was entered, the mission that it was the one asked for.
        Assert.Equal((true, MissionName.Mission3), (Data.isCaseBackGame, Missions.m_MissionNow?.m_MissionName));
        Assert.Equal(before, RealProgress());
    }
}
