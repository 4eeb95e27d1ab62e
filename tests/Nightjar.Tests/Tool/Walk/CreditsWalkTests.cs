using Nightjar.Game.Windows.Outward;
using Nightjar.Tests.Game.Story;
using Nightjar.Tool.Walk;

namespace Nightjar.Tests.Tool.Walk;

/// <summary>The walk of the whole game past its last case: the office's last call, and the credits seen to their end.</summary>
public sealed class CreditsWalkTests : InStory
{
    private const int Last = 10;

    public CreditsWalkTests() => Data.LastMission = Last;

    [Fact]
    public void After_the_last_case_it_answers_the_last_call_and_is_done_once_the_credits_have_rolled_to_their_end()
    {
        Arrive();

        var outcome = WalkOn();

        Assert.True(outcome.Closed, outcome.Failure + "\n" + string.Join('\n', outcome.LastMoves));
        Assert.True(Data.GetWatchChatData("SA10024"));
        var credits = Window_End.GetWindow()!;
        Assert.Equal((true, 1280f), (credits.m_CloseBtn.Active, credits.m_Content.Y));
    }

    // Heard out before, the call no longer rings, and the credits that the newspaper opens show their close button at once.
    [Fact]
    public void Credits_that_never_roll_end_the_walk_unfinished_with_a_picture_of_where_it_stood()
    {
        Data.SaveWatchChatData("S10041");
        Data.SaveWatchChatData("SA10024");
        Arrive();
        Window_End.OpenWindow().OpenTyep(1);

        using var folder = new TempFolder();

        var outcome = WalkOn(folder["failure.png"]);

        Assert.StartsWith("the case is closed, but the credits never rolled to their end; stuck: ", outcome.Failure);
        Assert.True(File.Exists(folder["failure.png"]));
    }

    private WalkOutcome WalkOn(string failureShot = "credits-failure.png")
    {
        var setup = new WalkSetup(Last) { Folders = Content, ThroughCredits = true, Patience = 20, Leisure = 0, FailureShot = failureShot };
        using var walker = new Walker(setup, Run, new WatchedSaves(), new GameWatch(setup, Run.World));
        return walker.Walk();
    }
}
