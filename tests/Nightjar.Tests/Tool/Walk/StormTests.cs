using Nightjar.Engine.Input;
using Nightjar.Tool.Walk;

namespace Nightjar.Tests.Tool.Walk;

public sealed class StormTests : OnStage
{
    [Fact]
    public void A_storm_spends_all_its_inputs_in_bursts_of_every_kind_and_never_reaches_what_would_wipe_progress_or_replay_another_case()
    {
        Build("""
            <Element Name="scene">
              <Picture Name="Btn_Reset" Position="-250 0" Size="400 400"><Button/></Picture>
              <Picture Name="door" Position="300 0" Size="200"><Button/></Picture>
              <Element Name="Window_CaseBack" Position="300 -220" Size="200 100"><Picture Name="Case6" Size="200 100"><Button/></Picture></Element>
            </Element>
            """);
        var storm = new Storm(2000, new Random(5));
        var (inputs, bursts) = (new List<object>(), 0);
        for (var moves = 0; storm.Left > 0 && moves < 10000; moves++)
        {
            var burst = storm.Burst(Sight.Of(World, null, null, null, _ => null), World).ToList();
            (inputs, bursts) = ([.. inputs, .. burst], bursts + (burst.Count > 0 ? 1 : 0));
        }

        Assert.Equal((2000, 0), (storm.Spent, storm.Left));
        Assert.Empty(storm.Burst(Sight.Of(World, null, null, null, _ => null), World));
        Assert.InRange(bursts, 2000 / 31, 2000 / 4);
        Assert.Equal(
            ["Away", "Drag", "Resize", "Stray", "Tap"],
            inputs.Select(input => input.GetType().Name).Distinct().Order(StringComparer.Ordinal));
        Assert.Contains(inputs, input => input is Move.Tap { Spot.Name: "door" });
        Assert.DoesNotContain(inputs, input => input is Move.Tap { Spot.Name: "Btn_Reset" or "Case6" });
        Assert.All(inputs.OfType<Move.Stray>().Select(stray => stray.Point).Concat(inputs.OfType<Move.Drag>().Select(drag => drag.From)), point =>
            Assert.DoesNotContain(World.Root.Hit(point).NearestHandling<ITapHandler>()?.Name, new[] { "Btn_Reset", "Case6" }));
    }
}
