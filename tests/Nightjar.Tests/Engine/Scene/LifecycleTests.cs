/*
 * Checks the order and timing of what the engine calls on behaviours: life and death of elements,
 * pausing, tasks, delayed calls and triggers. The probes write each call into one shared log,
 * which Probe.Take reads and empties, so the order of steps and takes in a test matters. Run.Step
 * moves on by one frame, a thirtieth of a second, and Run.Wait by as many as the seconds need.
 */
using System.Collections;
using Nightjar.Engine.Tasks;

namespace Nightjar.Tests.Engine.Scene;

public sealed class LifecycleTests : Stage
{
    [Fact]
    public void Each_call_comes_at_its_own_moment()
    {
        var parent = Build("""<LifeProbe Name="a"><LifeProbe Name="b" Active="false"/></LifeProbe>""");
        // Being copied reaches the inactive child too, while created and enabled wait until it is
        // live.
        Assert.Equal("a copied, b copied, a created, a enabled", Probe.Take());

        Run.Step();
        Assert.Equal("a first, a fixed, a frame, a late", Probe.Take());

        parent.Children[0].Active = true;
        parent.Active = false;
        Run.Step();
        // Switching is heard at once, without a step. The child went off again before the step, so
        // its "first" is still owed and comes later.
        Assert.Equal("b created, b enabled, a disabled, b disabled", Probe.Take());

        parent.Active = true;
        parent.Destroy();
        // Destroy only marks the element. It lives through the coming frame and goes at its end.
        Assert.False(parent.IsDestroyed);
        Run.Step();
        // Each stage runs through parent and child before the next stage starts. A frame of 1/30 s
        // is longer than a fixed tick of 1/50 s, so some frames, like this one, hold two ticks.
        Assert.Equal(
            "a enabled, b enabled, b first, a fixed, b fixed, a fixed, b fixed, a frame, b frame, a late, b late, a disabled, b disabled, a destroyed, b destroyed",
            Probe.Take());
        Assert.Empty(World.Root.Children);
    }

    [Fact]
    public void The_scene_version_moves_on_each_change_of_what_is_live_and_on_nothing_else()
    {
        var parent = Build("""<Element Name="a"><Picture Name="b"/><Element Name="c"/></Element>""");
        var (b, c) = (parent.Children[0], parent.Children[1]);
        // The changes build on each other and must stay in this order: switching off again changes
        // nothing only because the node is off already.
        List<(string Change, Action Make, bool Moves)> changes =
        [
            ("move", () => b.Position += Vector2.One, false),
            ("fade", () => b.Require<Picture>().Alpha = 0.5f, false),
            ("switch a node off", () => b.Active = false, true),
            ("switch it off again", () => b.Active = false, false),
            ("switch its parent off and on", () => (parent.Active, parent.Active) = (false, true), true),
            ("switch a behaviour", () => c.Add<LifeProbe>().Enabled = false, true),
            ("reorder", () => c.SiblingIndex = 0, true),
            ("reparent", () => c.SetParent(World.Root), true),
        ];

        foreach (var (change, make, moves) in changes)
        {
            var before = World.SceneVersion;
            make();
            Assert.True(moves == (World.SceneVersion != before), change);
        }
    }

    [Fact]
    public void A_fault_fails_a_headless_run_after_the_frame_has_gone_on()
    {
        Build("""<FailingProbe Name="a"><LifeProbe Name="b"/></FailingProbe>""");

        Assert.Contains("a failed", Assert.Throws<InvalidOperationException>(() => Run.Step()).Message);
        // The child of the failing element still gets its frame and late calls, so the exception
        // is held back until the frame is done.
        Assert.EndsWith("b frame, b late", Probe.Take());
    }

    [Fact]
    public void In_the_background_only_real_time_passes()
    {
        Build("""<LifeProbe Name="a"/>""");
        Run.Wait(1);
        Probe.Take();

        Run.Host.SetInBackground(true);
        Run.Wait(10);
        Run.Host.SetInBackground(false);
        Assert.Equal("a paused True, a paused False", Probe.Take());

        Run.Wait(1);
        // Fifty ticks are one second's worth: the ten seconds in the background are not made up
        // for.
        Assert.Equal(50, Probe.Heard.Count(heard => heard == "a fixed"));
        // Game time is 1 + 1 seconds; real time is 1 + 10 + 1.
        Assert.Equal((2, 12), (Math.Round(World.Time.Now, 2), Math.Round(World.Time.RealSinceStart, 2)));
    }

    [Fact]
    public void Hiding_stops_tasks_but_only_cancelling_or_destroying_stops_an_invocation()
    {
        var probe = Build<Probe>("""<Probe Name="a"/>""");
        probe.StartTask(Outer());
        probe.InvokeLater(() => probe.Note("invoked"), 2);
        probe.InvokeLater(probe.Fail, 2);
        probe.InvokeLater(() => probe.Note("too late"), 4);
        // No step has run yet: a task goes as far as its first wait as soon as it is started.
        Assert.Equal("a began", Probe.Take());

        Run.Wait(1);
        Assert.Equal("a inner ended", Probe.Take());

        // The method is named again rather than kept, which works because two delegates to the
        // same method of the same object are equal.
        probe.CancelInvoke(probe.Fail);
        // One second in. The task is about to go on to "survived" and is stopped, while the call
        // due at 2 still comes. The node is destroyed at 3, before the call due at 4.
        probe.Node.Active = false;
        Run.Wait(2);
        probe.Node.Destroy();
        Run.Wait(2);
        Assert.Equal("a invoked", Probe.Take());

        IEnumerator Outer()
        {
            probe.Note("began");
            yield return Inner();
            probe.Note("inner ended");
            yield return null;
            probe.Note("survived");
        }

        static IEnumerator Inner()
        {
            yield return new Wait(1);
        }
    }

    [Fact]
    public void Trigger_areas_hear_each_other_enter_and_leave_once()
    {
        var target = Build<TriggerArea>("""<TriggerArea Name="target" Size="100"/>""");
        var line = Build("""<TriggerArea Name="line" Position="0 200" Size="1000 4"/>""");
        // Written to the probes' log by hand, so that Probe.Take gives the events in order.
        target.Entered += other => Probe.Heard.Add($"{other.Node.Name} in");
        target.Left += other => Probe.Heard.Add($"{other.Node.Name} out");

        line.MoveYTo(-200, 1);
        Run.Wait(1);

        Assert.Equal("line in, line out", Probe.Take());
    }
}
