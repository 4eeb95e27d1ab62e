using Nightjar.Tests.Game.Story;
using Nightjar.Tool.Walk;

namespace Nightjar.Tests.Tool.Walk;

/// <summary>The walker on the test chapter's last roof: it answers each set once it has come to rest, and with a seed may shoot too soon.</summary>
public sealed class RoofWalkTests : InStory
{
    private const int Tenth = 9;

    public RoofWalkTests()
    {
        Data.LastMission = Tenth;
        OpenChapter(Tenth);
    }

    // Played straight it takes the first answer of each set and hits the first target. Seed 2 shoots at once and misses, talks
    // on, shoots wide on purpose and then pays for a sure shot.
    [Theory]
    [InlineData(null, false, 9, "talk to her, answer C2003, answer C2006, answer C2009, shoot at High")]
    [InlineData(2, true, 5, "another go, talk to her, answer C2003, answer C2008, answer C2010, shoot wide, a sure shot")]
    public void It_talks_through_every_set_and_then_shoots(int? seed, bool shotTooSoon, int gold, string plan)
    {
        Data.Gold = 9;
        ChapterEnding.StartShooting("M10EndPanel");
        var setup = new WalkSetup(10) { Folders = Content, Seed = seed, Patience = 30, Leisure = 0, Stillness = 10, FailureShot = Path.Combine(Path.GetTempPath(), "roof-walk.png") };

        using var walker = new Walker(setup, Run, new WatchedSaves(), new LastSceneWatch(Tenth));
        var outcome = walker.Walk();

        Assert.True(outcome.Closed, outcome.Failure + "\n" + string.Join('\n', outcome.LastMoves));
        // A seeded walk's stray taps land anywhere, and say nothing of the talk.
        var talk = outcome.LastMoves.Select(move => move.TrimStart().Split("  ", 2)[1]).Where(move => !move.StartsWith("stray tap", StringComparison.Ordinal))
            .Select(move => move.StartsWith("shoot", StringComparison.Ordinal) ? move.Split(" on purpose")[0] : move.Contains('(') ? move[(move.IndexOf('(') + 1)..move.IndexOf(')')].Replace(", paid for", "") : "")
            .Where(move => move.Length > 0 && move != "the dialogue");
        Assert.Equal((10, gold, shotTooSoon), (Data.LastMission, Data.Gold, Data.GetWatchChatData("SA10026")));
        Assert.EndsWith(plan, string.Join(", ", talk), StringComparison.Ordinal);
    }
}
