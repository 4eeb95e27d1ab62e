/*
 * Checks tweens, sequences, shakes and clips by moving the stage's time with Run and reading the
 * element's values afterwards. The test class is created anew for each case, so box starts at 0
 * with no animation on it. Most expected numbers follow from linear motion, so they can be worked
 * out by hand from the elapsed time.
 */
namespace Nightjar.Tests.Engine.Animation;

public sealed class TweenTests : Stage
{
    private readonly Element box;

    public TweenTests() => box = Build("<Element/>");

    [Theory]
    [InlineData(Ease.Linear, 0.25)]
    [InlineData(Ease.OutQuad, 0.4375)]
    [InlineData(Ease.InExpo, 0.0055)]
    [InlineData(Ease.OutExpo, 0.8232)]
    [InlineData(Ease.InBack, -0.0641)]
    [InlineData(Ease.OutBack, 0.8174)]
    [InlineData(Ease.InOutBack, -0.0997)]
    public void An_ease_shapes_the_way_and_lands_exactly(Ease ease, double atAQuarter)
    {
        // The way is 1 long and takes 4 seconds, so after one second X is the eased value of 0.25
        // itself. OutQuad, for example, gives 1 - 0.75 * 0.75 = 0.4375.
        box.MoveXTo(1, 4).Eased(ease);

        Run.Wait(1);
        Assert.Equal(atAQuarter, box.X, 0.0002);
        Run.Wait(3);
        Assert.Equal(1, box.X);
    }

    [Fact]
    public void A_kept_animation_replays_from_the_values_of_its_first_play()
    {
        var ends = 0;
        var move = box.MoveXTo(100, 1).Eased(Ease.Linear).Then(() => ends++).Kept().Pause();
        // Set after the tween is made but before it plays, which shows that the starting value is
        // read at the first play.
        box.X = 20;
        move.Play();
        Run.Wait(2);
        Assert.Equal((100, 1), (box.X, ends));

        move.Restart();
        Assert.Equal(20, box.X);
        Run.Wait(0.5);
        // Halfway from 20 to 100 is 60.
        Assert.Equal(60, box.X, 0.01);

        move.PlayBackwards();
        Run.Wait(1);
        // Playing back to the start stops the tween but does not call the end callback, so ends
        // stays at 1.
        Assert.Equal((20, false, 1), (box.X, move.IsPlaying, ends));
    }

    [Theory]
    [InlineData(LoopStyle.Restart, 2, 1.2, 20)]
    [InlineData(LoopStyle.Restart, 2, 5, 100)]
    [InlineData(LoopStyle.BackAndForth, 2, 1.2, 80)]
    [InlineData(LoopStyle.BackAndForth, 2, 5, 0)]
    [InlineData(LoopStyle.BackAndForth, Tween.Endless, 100.3, 30)]
    public void Loops_repeat_or_turn_round(LoopStyle style, int passes, double seconds, float x)
    {
        // At 1.2 seconds the second pass is 0.2 in, giving 20 when restarted and 80 when turning
        // round. After two passes the value rests at 100 or 0. At 100.3 seconds the endless loop
        // is in a forward pass, at 30.
        box.MoveXTo(100, 1).Eased(Ease.Linear).Looping(passes, style);

        Run.Wait(seconds);

        Assert.Equal(x, box.X, 0.05);
    }

    [Fact]
    public void A_looping_sequence_undoes_its_parts_and_fires_each_callback_once_a_pass()
    {
        var calls = 0;
        // A pass lasts 3 seconds, up to the last callback. The parts are added out of time order,
        // which must not matter.
        new Sequence(box)
            .At(1, box.MoveXTo(10, 0))
            .At(2, box.MoveXTo(20, 1).Eased(Ease.Linear))
            .At(0, () => calls++)
            .At(3, () => calls += 100)
            .Looping();

        List<float> seen = [];
        for (var i = 0; i < 6; i++)
        {
            // Samples fall at 0.5, 1.5, 2.5 and so on. The one at 3.5 is 0.5 into the second pass,
            // where X must be back at 0.
            Run.Wait(i == 0 ? 0.5 : 1);
            seen.Add(MathF.Round(box.X));
        }

        Assert.Equal([0, 10, 15, 0, 10, 15], seen);
        // Two passes have begun and one has ended: 1 + 100 + 1.
        Assert.Equal(102, calls);
    }

    [Fact]
    public void A_callback_may_kill_its_own_sequence()
    {
        var sequence = new Sequence(box);
        // The kill and the move share the same moment, and the kill was added first, so neither
        // the move nor the ending may follow.
        sequence.At(1, sequence.Kill).At(1, box.MoveXTo(50, 0)).Then(() => Assert.Fail("It ended."));

        Run.Wait(2);

        Assert.Equal(0, box.X);
    }

    [Fact]
    public void By_target_completing_calls_back_while_killing_and_destroying_do_not()
    {
        var (killed, destroyed) = (Build("<Element/>"), Build("<Element/>"));
        List<Element> ended = [];
        foreach (var element in new[] { box, killed, destroyed })
            element.MoveXTo(100, 1).Eased(Ease.Linear).Then(() => ended.Add(element));
        Run.Wait(0.5);

        box.CompleteTweens();
        killed.KillTweens();
        destroyed.Destroy();
        Run.Wait(1);

        Assert.Equal([box], ended);
        // Completing jumps to the end at 100, while killing leaves the element where half a second
        // had brought it.
        Assert.Equal((100, 50), (box.X, MathF.Round(killed.X)));
    }

    [Fact]
    public void A_shake_keeps_to_its_axes_and_comes_to_rest_where_it_began()
    {
        box.Position = new Vector2(5, 5);
        new Shake(new Vector2(8, 0), Vibrato: 50, Randomness: 180).Play(box, 0.5f);

        List<Vector2> offsets = [];
        for (var frame = 0; frame < 15; frame++)
        {
            Run.Step();
            offsets.Add(box.Position - new Vector2(5, 5));
        }

        // The lower bound proves that the box really shook; the upper one is the strength given.
        Assert.InRange(offsets.Max(offset => MathF.Abs(offset.X)), 2, 8);
        Assert.All(offsets, offset => Assert.Equal(0, offset.Y));
        Assert.Equal(Vector2.Zero, offsets[^1]);
    }

    [Fact]
    public void A_clip_drives_its_tracks_and_can_be_held_at_an_event()
    {
        var clip = Build<Clip>("""
            <Clip Name="stage" Length="2" PlayOnEnable="true">
              <Probe/>
              <Track Target="actor" X="0:0, 2:200" Alpha="0:1, 1.5:0 Step"/>
              <Event Time="2" Calls="Note(ended)"/>
              <Event Time="1.01" Calls="Note(cue)"/>
              <Picture Name="actor"/>
            </Clip>
            """);
        var actor = clip.Node.Require("actor");
        // The event at 1.01 is written second but is first in Events, which is in order of time.
        // Stopping the clip there must hold it at exactly 1.01, although five seconds go by.
        clip.Events[0].Calls.Add(() => clip.Speed = 0);

        Run.Wait(5);
        // X runs at 100 a second, so 1.01 gives 101. Alpha is still 1 because its step comes at
        // 1.5.
        Assert.Equal(("stage cue", 101, 1), (Probe.Take(), MathF.Round(actor.X, 2), actor.Require<Picture>().Alpha));

        clip.Speed = 2;
        // Half a second at double speed covers one second of the clip, enough to pass its end at
        // 2.
        Run.Wait(0.5);
        Assert.Equal(("stage ended", 200, 0, false), (Probe.Take(), actor.X, actor.Require<Picture>().Alpha, clip.IsPlaying));
    }
}
