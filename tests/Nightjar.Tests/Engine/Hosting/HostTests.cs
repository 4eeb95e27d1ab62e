using Nightjar.Engine.Hosting;

namespace Nightjar.Tests.Engine.Hosting;

public sealed class HostTests : Stage
{
    /// <summary>A clip that slides its picture back and forth for ever, as the loading curtain's bridge does.</summary>
    private const string Sliding = """
        <Clip Length="1" Loop="true" PlayOnEnable="true"><Track Target="Moving" X="0:0, 1:-300" /></Clip>
        <Picture Name="Moving" Size="100" Color="#ff0000" />
        """;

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

        var drawn = Enumerable.Range(0, 30).Count(_ =>
        {
            Run.Step();
            return Run.Host.Draw(surface);
        });

        Assert.True(frames == drawn, $"Moving {where}, {drawn} frames of 30 were drawn.");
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
}
