/*
 * Checks the order in which callbacks run, for the notification centre and for delayed tasks.
 * Callbacks write a word to Probe.Heard, and Probe.Take returns the words joined by commas, so one
 * string proves what ran, how often and in which order. Delays are driven by counted frames and
 * not by real time.
 */
using Nightjar.Game.Core.Events;

namespace Nightjar.Tests.Game.Core;

public sealed class EventTests : Stage
{
    private const NotificationName Gold = NotificationName.RefreshGlod;

    private static NotificationCenter Bus => NotificationCenter.Instance;

    [Fact]
    public void Subscribers_run_in_order_until_their_owner_is_removed_from_every_event()
    {
        var (twice, once) = (new object(), new object());
        Bus.addObserver(argument => Probe.Heard.Add($"a{argument}"), twice, Gold);
        Bus.addObserver(_ => Probe.Heard.Add("b"), once, Gold);
        Bus.addObserver(_ => Probe.Heard.Add("c"), twice, Gold);
        Bus.addObserver(_ => Probe.Heard.Add("d"), twice, NotificationName.RefreshHP);

        Bus.DoNotificationCenter(Gold, 5);
        Bus.RemoveObserver(twice);
        // Posts every event there is, so that \"d\", registered for another event, would show up
        // had its owner been removed from Gold alone. Only \"b\" is left to answer, which makes
        // the last entry expected.
        foreach (var name in Enum.GetValues<NotificationName>())
            Bus.DoNotificationCenter(name);

        Assert.Equal("a5, b, c, b", Probe.Take());
    }

    [Fact]
    public void Changing_subscriptions_during_a_post_makes_nobody_miss_it()
    {
        var (leaver, dropped) = (new object(), new object());
        Bus.addObserver(
            _ =>
            {
                // All three changes happen in the middle of a post. The subscriber after the one
                // leaving must still be called, the dropped one must not, and the newcomer is
                // heard in this same post.
                Bus.RemoveObserver(leaver);
                Bus.RemoveObserver(dropped);
                Bus.addObserver(_ => Probe.Heard.Add("newcomer"), this, Gold);
            },
            leaver,
            Gold);
        Bus.addObserver(_ => Probe.Heard.Add("next"), this, Gold);
        Bus.addObserver(_ => Probe.Heard.Add("dropped"), dropped, Gold);

        Bus.DoNotificationCenter(Gold);

        Assert.Equal("next, newcomer", Probe.Take());
    }

    [Fact]
    public void Delays_run_in_the_order_asked_and_a_name_replaces_its_older_task()
    {
        var delays = Build<DelayCallAction>("<DelayCallAction/>");
        delays.DelayStart(1f, () => Probe.Heard.Add("first"));
        delays.DelayAction(1f, () => Probe.Heard.Add("second"));
        // A whole number is not taken as seconds: this task is heard on the very next step, as is
        // the one with a negative delay. Neither runs inside the call itself.
        delays.DelayStart(5, () => Probe.Heard.Add("frame"));
        delays.DelayStart(-1f, () => Probe.Heard.Add("overdue"));
        // Would be due after half a second, within the silent steps below, if the second task of
        // that name did not replace it.
        delays.AddCoroutine("name", delays.Delay(0.5f, () => Probe.Heard.Add("replaced")));
        delays.AddCoroutine("name", delays.Delay(1f, () => Probe.Heard.Add("named")));
        delays.RemoveCoroutine("unknown");
        Assert.Equal("", Probe.Take());

        Run.Step();
        Assert.Equal("frame, overdue", Probe.Take());
        // One second is 30 steps: after 1 + 28 nothing may have run, and the next step brings all
        // three tasks, in the order they were asked for.
        Run.Step(28);
        Assert.Equal("", Probe.Take());
        Run.Step();
        Assert.Equal("first, second, named", Probe.Take());
    }
}
