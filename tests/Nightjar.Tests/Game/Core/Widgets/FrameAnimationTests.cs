/*
 * Checks the small animated widgets: two sprite players, a progress bar and a bobbing cursor. They
 * are built from inline templates and driven frame by frame. For the sprite players, Watch turns
 * the pictures shown into a string of initials, so a whole run can be compared with one word such
 * as dfhdfh.
 */
using Nightjar.Game.Core.Widgets;

namespace Nightjar.Tests.Game.Core.Widgets;

public sealed class FrameAnimationTests : Stage
{
    /// <summary>
    /// The names begin with d, f and h; Watch can only tell sprites apart while their initials
    /// differ.
    /// </summary>
    private const string Frames = "commtex/dot, commtex/framed, commtex/halves";

    /// <summary>
    /// Two passes end by themselves, with the event trigger heard before the callback. Minus one
    /// runs on without end, so nothing is heard and only the start of the string is compared. Its d
    /// comes first because Play has already shown the first sprite when the direction turns.
    /// </summary>
    [Theory]
    [InlineData(2, false, "dfhdfh", "a event, ended")]
    [InlineData(-1, true, "dhfdhfdh", "")]
    public void An_image_animation_plays_its_passes_and_reports_its_end_once(int passes, bool reverse, string shown, string heard)
    {
        var animation = Build<UIImageAnimation>($"""
            <Picture Name="a"><Probe/><UIImageAnimation SpriteFrames="{Frames}" LoopTime="{passes}" m_EventTrigger="Note(event)"/></Picture>
            """);
        animation.setEndCallBack(() => Probe.Heard.Add("ended"));
        animation.Play();
        if (reverse)
            animation.PlayReverse();

        Assert.StartsWith(shown, Watch(animation.Node, frames: 60));
        Assert.Equal((heard, reverse), (Probe.Take(), animation.IsPlaying));
    }

    /// <summary>
    /// PingPong does not repeat the sprite at a turn: three passes read dfh, then fd, then fh. With
    /// no passes no sprite is shown, but the end action still happens.
    /// </summary>
    [Theory]
    [InlineData("""m_RepeatTime="2" m_EndType="Disable" """, "dfhdfh", false)]
    [InlineData("""m_RepeatTime="3" m_PlayType="PingPong" """, "dfhfdfh", true)]
    [InlineData("""m_RepeatTime="0" m_Delay="0.5" m_EndType="Destroy" """, "", false)]
    public void A_sprite_task_plays_its_passes_and_ends_as_told(string fields, string shown, bool staysActive)
    {
        var node = Build($"""<Picture><PlayFrameBySprites m_SpriteList="{Frames}" m_PlaySpd="0.1" {fields}/></Picture>""");

        // The order in this tuple matters: Watch runs the 40 frames first, and only then is the
        // node's state read.
        Assert.Equal((shown, staysActive), (Watch(node, frames: 40), node.ActiveInHierarchy));
    }

    [Fact]
    public void A_progress_bar_clamps_its_value_and_hides_its_frame_only_if_it_has_a_mask()
    {
        var bare = Build<ProgressBar>("""<Picture><ProgressBar m_BarImage="Bar"/><Picture Name="Bar"/></Picture>""");
        var framed = Build<ProgressBar>("""<Picture><ProgressBar m_BarImage="Bar"/><Picture Name="Bar"/><Picture Name="Mask"/></Picture>""");

        (bare.Value, framed.Value) = (1.7f, -0.2f);
        bare.SetActive(false);
        framed.SetActive(false);

        Assert.Equal((1, 0), (bare.Value, framed.m_BarImage.FillAmount));
        // Only the bar with a child named Mask loses its frame picture; the bare one keeps it.
        Assert.Equal((true, false), (bare.Node.Require<Picture>().Enabled, framed.Node.Require<Picture>().Enabled));
    }

    [Fact]
    public void A_cursor_bobs_its_way_and_rests_while_hidden()
    {
        var cursor = Build("""<ComponentCursorMove Position="100 0" m_Direction="Left"/>""");

        Run.Wait(0.5);
        cursor.Active = false;
        Run.Wait(0.3);
        // Half a second carries it 10 to the left. The 0.3 s spent hidden must not count, or the
        // next half second would not end exactly at 100.
        Near(new Vector2(90, 0), cursor.Position);

        cursor.Active = true;
        Run.Wait(0.5);
        Near(new Vector2(100, 0), cursor.Position);
    }

    /// <summary>The initials of the sprites shown, one for each change.</summary>
    private string Watch(Node node, int frames)
    {
        var shown = "";
        for (var frame = 0; frame < frames; frame++)
        {
            // A frame without a sprite adds nothing, and neither does one showing the same initial
            // as the last.
            if (node.Require<Picture>().Sprite?.Name[0] is { } initial && !shown.EndsWith(initial))
                shown += initial;
            Run.Step();
        }

        return shown;
    }
}
