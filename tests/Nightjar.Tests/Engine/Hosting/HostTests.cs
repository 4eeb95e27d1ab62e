/*
 * Checks that the host draws a frame only when something that can be seen has changed, and that
 * what it draws is right. Draw returns whether it drew, so a test builds a scene, draws once to
 * use up the frame owed to the new scene, and then takes turns between Step, which moves time on,
 * and Draw. MemorySurface keeps its picture from one frame to the next, while Afresh plays a
 * surface that does not.
 */
using Nightjar.Engine.Hosting;
using SkiaSharp;

namespace Nightjar.Tests.Engine.Hosting;

public sealed class HostTests : Stage
{
    /// <summary>A clip that slides its picture back and forth for ever, as the loading curtain's bridge does.</summary>
    private const string Sliding = """
        <Clip Length="1" Loop="true" PlayOnEnable="true"><Track Target="Moving" X="0:0, 1:-300" /></Clip>
        <Picture Name="Moving" Size="100" Color="#ff0000" />
        """;

    /// <summary>
    /// The motion loops for ever in each case, so only being out of sight can stop the drawing. The
    /// last case swaps the clip for particles, which move without one.
    /// </summary>
    [Theory]
    [InlineData("in view", $"""<Element Size="400">{Sliding}</Element>""", 30)]
    [InlineData("faded out", $"""<Element Size="400"><Group Alpha="0" />{Sliding}</Element>""", 0)]
    [InlineData("switched off", $"""<Element Size="400" Active="false">{Sliding}</Element>""", 0)]
    [InlineData("off the screen", $"""<Element Size="400" Position="5000 0">{Sliding}</Element>""", 0)]
    [InlineData("under a full-screen cover", $"""<Element Anchor="Stretch"><Element Name="Under" Size="400">{Sliding}</Element><Picture Name="Cover" Anchor="Stretch" Color="#000000" /></Element>""", 0)]
    [InlineData("snow faded out", """<Element Size="400"><Group Alpha="0" /><Particles Name="Snow" Size="400" Sprite="commtex/halves" Count="20" /></Element>""", 0)]
    public void Motion_that_cannot_be_seen_draws_no_frame(string where, string xml, int frames)
    {
        Build(xml);
        using var surface = new MemorySurface();
        Run.Host.Draw(surface);

        // Count runs the lambda once for each of the 30 numbers: step first, so that the motion
        // has advanced, then count the draw if it returned true.
        var drawn = Enumerable.Range(0, 30).Count(_ =>
        {
            Run.Step();
            return Run.Host.Draw(surface);
        });

        Assert.True(frames == drawn, $"Moving {where}, {drawn} frames of 30 were drawn.");
    }

    [Fact]
    public void A_still_scene_is_not_drawn_again_on_a_surface_that_starts_each_frame_afresh()
    {
        Build("""<Picture Size="100" Color="#ff0000" />""");
        using var window = new Afresh();
        Run.Host.Draw(window);
        Run.Step();

        Assert.False(Run.Host.Draw(window));
    }

    [Fact]
    public void A_screenshot_between_frames_shows_the_scene_though_nothing_has_changed()
    {
        Build("""<Picture Size="100" Color="#ff0000" />""");
        using var window = new MemorySurface();
        Run.Host.Draw(window);
        Run.Step();

        Assert.Equal("#ff0000", Pixel(0, 0));
    }

    [Fact]
    public void Drawing_again_only_what_changed_leaves_the_picture_that_drawing_it_all_does()
    {
        Build("""<Picture Anchor="Stretch" Sprite="commtex/framed" />""");
        // The movers cross a patterned background, so wherever one has left, the pattern under it
        // has to be put back.
        Build("""<Label Size="300 60" Position="-200 150" Text="The tide is out" />""").MoveXTo(-180, 1).Looping();
        Build("""<Picture Size="40" Rotation="30" Color="#ff0000" />""").MoveTo(new Vector2(200, -100), 0.7f).Looping();
        Build("""<Particles Size="200" Position="300 100" Sprite="commtex/halves" Count="8" />""");
        using var window = new MemorySurface();
        Run.Host.Draw(window);

        // A mark far from anything that moves outlives the frames drawn after it.
        var far = At(-500, -280);
        window.Frame.SetPixel((int)far.X, (int)far.Y, SKColors.Lime);
        for (var frame = 0; frame < 20; frame++)
        {
            Run.Step();
            Assert.True(Run.Host.Draw(window));
        }

        // The scene has nothing lime in it, so the mark survives only if no frame painted this
        // spot again.
        Assert.Equal(SKColors.Lime, window.Frame.GetPixel((int)far.X, (int)far.Y));
        // Put the true colour back, or the mark itself would make the comparison below fail.
        window.Frame.SetPixel((int)far.X, (int)far.Y, Run.Screen().GetPixel((int)far.X, (int)far.Y));
        Assert.True(window.Frame.GetPixelSpan().SequenceEqual(Run.Screen().GetPixelSpan()), "What was drawn in parts differs from the whole.");
    }

    /// <summary>As a window's back buffer is: nothing of the last frame can be counted on.</summary>
    private sealed class Afresh : ISurface
    {
        /// <summary>
        /// Owned by this wrapper, which passes Begin and Dispose on to it.
        /// </summary>
        private readonly MemorySurface memory = new();

        public SKCanvas Begin(int width, int height) => memory.Begin(width, height);

        public void Present() { }

        public void Dispose() => memory.Dispose();
    }
}
