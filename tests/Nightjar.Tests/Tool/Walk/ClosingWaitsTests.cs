using Nightjar.Tests.Game.Casework.CloseCase;
using Nightjar.Tool.Walk;

namespace Nightjar.Tests.Tool.Walk;

public sealed class ClosingWaitsTests : InTheCase
{
    // The case can be closed either way; a clue that is not needed for it may still be left to find.
    [Theory]
    [InlineData("1201", false)]
    [InlineData("", true)]
    public void The_closing_waits_until_every_clue_of_the_chapter_has_been_found(string unfound, bool starts)
    {
        OpenCase(Second, "G1201 G1202 G1203 G1204", "G1201 G1202 G1203");
        OpenCaseTab();
        var casebook = Casebook.Of(2, [], unfound.Split(' ', StringSplitOptions.RemoveEmptyEntries), []);
        var chooser = new Nightjar.Tool.Walk.Chooser(casebook, null, review: false);
        var sight = Sight.Of(Run.World, null, null, null, new IdReader(casebook).IdOf);

        var taps = Enumerable.Range(0, 60).Select(_ => chooser.Choose(sight)).OfType<Move.Tap>().ToList();

        Assert.Contains(taps, tap => tap.Spot.Name != "Start");
        Assert.Equal(starts, taps.Any(tap => tap.Spot.Name == "Start"));
    }
}
