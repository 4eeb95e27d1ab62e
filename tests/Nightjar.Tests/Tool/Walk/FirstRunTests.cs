/*
 * Walks the game from empty saves through the title, the narrative and the office lessons, and
 * judges by how far the game's data got, as the walk itself is expected to end stuck.
 */
using Nightjar.Game.Story;
using Nightjar.Tool.Walk;

namespace Nightjar.Tests.Tool.Walk;

public sealed class FirstRunTests : Playing
{
    [Fact]
    public void From_nothing_it_taps_its_way_through_the_title_the_narrative_and_the_office_lessons_into_the_first_chapter()
    {
        using var folder = new TempFolder();
        // The game and the walker share this one object: it has to be in Saves before Launch, and
        // the walker below watches the same saves that the game writes.
        var saves = new WatchedSaves();
        (Content, Saves) = (TestChapters.Folders, saves);
        Launch();
        var setup = new WalkSetup(1) { Folders = Content, Patience = 20, Leisure = 0, FailureShot = folder["failure.png"] };

        // The test chapter has nothing in it, so the walk ends stuck there.
        using var walker = new Walker(setup, Run, saves, new GameWatch(setup, Run.World));
        var outcome = walker.Walk();

        Assert.StartsWith("stuck: 20 taps in a row brought nothing new", outcome.Failure);
        Assert.Equal(MissionName.Mission1, MissionManager.Instance.m_MissionNow?.m_MissionName);
        Assert.True(Data.IsNarrativeOk);
        Assert.All(["OpenPhoneBtn", "guide1", "guide2"], lesson => Assert.True(Data.GetGuideData(lesson), lesson));
        Assert.Contains("S6002", Data.m_ChatParagraphDic.Keys.Where(Data.GetWatchChatData));
    }
}
