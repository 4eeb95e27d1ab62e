using Nightjar.Tests.Game.Story;
using Nightjar.Tool.Walk;

namespace Nightjar.Tests.Tool.Walk;

/// <summary>The walker on the quay of the test chapter: it times its taps by the lines, and with a seed misses, aims again and pays for a sure shot.</summary>
public sealed class ShootingWalkTests : InStory
{
    private const int Fourth = 3;

    public ShootingWalkTests()
    {
        Data.LastMission = Fourth;
        OpenChapter(Fourth);
    }

    [Theory]
    [InlineData(null, 5, 5, "shoot at Gun")]
    [InlineData(7, 5, 1, "shoot wide, another go, shoot wide, a sure shot")]
    [InlineData(7, 3, null, "shoot wide, another go, shoot wide, a sure shot, another go, shoot at Gun")]
    public void It_shoots_by_the_lines_and_with_a_seed_misses_aims_again_and_skips(int? seed, int gold, int? left, string plan)
    {
        Data.Gold = gold;
        ChapterEnding.StartShooting("M4PortPanel");
        var setup = new WalkSetup(4) { Folders = Content, Seed = seed, Patience = 30, Leisure = 0, Stillness = 10, FailureShot = Path.Combine(Path.GetTempPath(), "shooting-walk.png") };

        using var walker = new Walker(setup, Run, new WatchedSaves(), new LastSceneWatch(Fourth));
        var outcome = walker.Walk();

        Assert.True(outcome.Closed, outcome.Failure + "\n" + string.Join('\n', outcome.LastMoves));
        // Without the gold for a sure shot the offer of the store is looked into, and the walker aims again.
        Assert.Equal((4, left ?? Data.Gold), (Data.LastMission, Data.Gold));
        var shooting = outcome.LastMoves.Select(move => move.TrimStart().Split("  ", 2)[1])
            .Where(move => move.StartsWith("shoot", StringComparison.Ordinal) || move.Contains("(another go)") || move.Contains("(a sure shot"))
            .Select(move => move.StartsWith("shoot wide", StringComparison.Ordinal) ? "shoot wide" : move.Contains('(') ? move[(move.IndexOf('(') + 1)..move.IndexOf(')')].Replace(", paid for", "") : move);
        Assert.Equal(plan, string.Join(", ", shooting));
    }
}
