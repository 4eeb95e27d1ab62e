/*
 * Brings the test chapter to the car's boot with the torch on, then runs a Walker under a watch
 * that ends the walk once clue 1611 is held. The moves it recorded are read back to see how the
 * stain was found.
 */
using Nightjar.Tests.Game.Scenes.Chapter06;
using Nightjar.Tool.Walk;

namespace Nightjar.Tests.Tool.Walk;

/// <summary>The walker with the torch on in the test chapter's boot: it sweeps the lens in rows until the pool lights the stain.</summary>
public sealed class TorchWalkTests : AtTheInn
{
    public TorchWalkTests()
    {
        Watched("S7026", "S7004", "S7005", "S7006", "S7007", "S7008", "S7010", "S7028", "S7011", "S7013", "S7016");
        Data.AddClue("1610");
        // The clue must be added before it can be looked up, and its changed state saved before
        // the chapter is reopened.
        Data.GetMissionClue("1610")!.StateAnalyze = 1;
        Data.SaveMissionClues();
        Reopen();
        Listen();
        Visit("RoadBtn");
        Visit("EstateCar");
        Click("FlashBtn");
    }

    [Fact]
    public void It_sweeps_the_boot_in_steps_and_draws_the_pool_onto_the_stain_once_it_shows_in_the_light()
    {
        var setup = new WalkSetup(Inn + 1) { Folders = Content, Patience = 30, Leisure = 0, Stillness = 10, FailureShot = Path.Combine(Path.GetTempPath(), "torch-walk.png") };
        using var walker = new Walker(setup, Run, new WatchedSaves(), new BootWatch());
        var outcome = walker.Walk();

        Assert.True(outcome.Closed, outcome.Failure + "\n" + string.Join('\n', outcome.LastMoves));
        var drags = outcome.LastMoves.Where(move => move.Contains("drag from", StringComparison.Ordinal)).ToList();
        // Five drags or more show that the stain was searched for, and keep the slice and the last
        // index below within the list.
        Assert.True(drags.Count > 4, string.Join('\n', drags));
        // With five drags, the first four must be sweeps and the fifth the one that lights the
        // stain.
        Assert.All(drags[..^1], drag => Assert.Contains("(sweep the torch)", drag, StringComparison.Ordinal));
        Assert.Contains("(the pool lights Stain)", drags[^1], StringComparison.Ordinal);
        Assert.Equal("S7019", Listen());
    }

    /// <summary>The boot is done once the stain is in the notebook.</summary>
    private sealed class BootWatch : Watch
    {
        public override bool IsReady => true;

        public override bool IsOver => Data.GetMissionClue("1611") is not null;

        /// <summary>
        /// False throughout, yet the test expects a closed outcome, so that result cannot rest on
        /// the saves here.
        /// </summary>
        public override bool IsClosedInSaves => false;

        public override (Element Cover, Vector2 Centre)? Hole => null;

        public override Vector2? Marker => null;

        public override Element? Key => null;

        public override string? Reading => null;

        public override IEnumerable<string> Held => [];

        public override string? CannotStart => null;

        /// <summary>
        /// Lists no clues or hypotheses, so the walk cannot fail for having left one unreached.
        /// </summary>
        public override Casebook ReadCasebook() => Casebook.Of(Inn + 1, [], [], []);
    }
}
