/*
 * Plays a Storm of 2000 inputs against a small scene, clicking its taps and strays for real and
 * running a step after each input, so that the scene can change in the middle of a burst. The
 * TapProbe on each picture tells what was reached.
 */
using Nightjar.Tool.Walk;

namespace Nightjar.Tests.Tool.Walk;

public sealed class StormTests : OnStage
{
    // A reset button comes up over the door a second in, while the storm still has the door among the spots it found.
    [Fact]
    public void A_storm_spends_all_its_inputs_in_bursts_of_every_kind_and_never_reaches_what_would_wipe_progress_or_replay_another_case()
    {
        Build("""
            <Element Name="scene">
              <Picture Name="door" Position="300 0" Size="200"><TapProbe/></Picture>
              <Ripens Name="later" Seconds="1"><Picture Name="Btn_Reset" Position="300 0" Size="240" Active="false"><TapProbe/></Picture></Ripens>
              <Picture Name="Btn_Delete" Position="-250 0" Size="400 400"><TapProbe/></Picture>
              <Element Name="Window_CaseBack" Position="300 -220" Size="200 100"><Picture Name="Case6" Size="200 100"><TapProbe/></Picture></Element>
            </Element>
            """);
        var storm = new Storm(2000, new Random(5));
        var (inputs, bursts) = (new List<object>(), 0);
        // Bounded by moves as well as by Left, since a burst that yields nothing spends nothing
        // and would otherwise loop for good.
        for (var moves = 0; storm.Left > 0 && moves < 10000; moves++)
        {
            var before = inputs.Count;
            foreach (var input in storm.Burst(Sight.Of(World, null, null, null, _ => null), World))
            {
                inputs.Add(input);
                // Only taps and strays are clicked here; the other kinds are recorded for the
                // check of kinds below.
                if (input is Move.Tap { Spot.Point: var spot })
                    Run.Click(World.Canvas.ToScreen(spot));
                if (input is Move.Stray { Point: var point })
                    Run.Click(World.Canvas.ToScreen(point));
                Run.Step();
            }

            bursts += inputs.Count > before ? 1 : 0;
        }

        Assert.Equal((2000, 0), (storm.Spent, storm.Left));
        Assert.Empty(storm.Burst(Sight.Of(World, null, null, null, _ => null), World));
        // Integer division makes this 64 to 500 bursts, or about 31 down to 4 inputs in each on
        // average.
        Assert.InRange(bursts, 2000 / 31, 2000 / 4);
        Assert.Equal(
            ["Away", "Drag", "Resize", "Stray", "Tap"],
            inputs.Select(input => input.GetType().Name).Distinct().Order(StringComparer.Ordinal));
        Assert.Equal(["door tapped"], Probe.Heard.Distinct());
    }
}
