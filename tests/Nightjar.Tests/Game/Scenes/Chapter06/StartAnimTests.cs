using Nightjar.Tests.Game.Story;

namespace Nightjar.Tests.Game.Scenes.Chapter06;

/// <summary>The start animations of the clinic, the inn and Stillwater: a quit before the clip is over plays it again, and its end marks both keys.</summary>
public sealed class StartAnimTests : InStory
{
    [Theory]
    [InlineData(4, "M5StartAnimPanel", "M5StartAnimDone")]
    [InlineData(5, "M6StartAnimPanel", "M6StartAnimDone")]
    [InlineData(6, "M7StartAnimPanel", "M7StartAnimDone")]
    public void A_quit_during_the_clip_plays_it_again_and_only_its_end_marks_it_seen_and_its_panel_done(int chapter, string seen, string done)
    {
        Data.LastMission = chapter;
        OpenChapter(chapter);
        Run.Wait(0.3);
        Assert.Equal((false, false, "0"), (IsShown("Btn_Continue"), Data.GetOperationData(seen), Data.GetData(done, "0")));

        Start();
        OpenChapter(chapter);
        Assert.Equal((true, false, false), (IsShown("StartAnimPanel"), IsShown("Btn_Continue"), Data.GetOperationData(seen)));
        Run.Wait(2.2);
        Assert.Equal((true, true, "1"), (IsShown("Btn_Continue"), Data.GetOperationData(seen), Data.GetData(done, "0")));
        Assert.Empty(Errors);
    }
}
