/*
 * Runs the game as a separate process and judges it from outside, by screen pixels, saved files,
 * exit code and error output. The first two tests use a virtual screen and wait for a visible or
 * saved change after each action, since the game runs at its own pace. The last starts the game
 * without a display.
 */
namespace Nightjar.Tests.Desktop;

[Trait("Needs", "Window")]
public sealed class WindowTests
{
    [Theory]
    [InlineData("--software=false")]
    [InlineData("--software")]
    public void The_window_draws_a_template_and_answers_a_click_after_a_resize(string surface)
    {
        using var screen = new VirtualScreen();
        screen.Launch("--content-dir", FixtureContent.Folders.Output, surface);

        screen.WaitUntil(() => screen.Row(120) is var row && row[450] == 0xff0000 && row[690] == 0x0000ff, "the picture");
        Assert.All([240, 310, 380], y => Assert.InRange(screen.Row(y).Count(pixel => pixel == 0xffffff), 15, 400));

        // A quarter larger, and taller than the canvas's shape: the switch at (450, -250) is now 50 pixels square.
        screen.Resize(1420, 1000);
        // The scale is 1420 / 1136 = 1.25 and the window's centre is (710, 500). The switch is
        // thus at 710 + 450 * 1.25 = 1272 across and 500 + 250 * 1.25 = 812 down, fractions
        // dropped.
        screen.WaitUntil(() => screen.Row(812)[1272] == 0xc99a55, "the switch to move");
        // The lamp must be dark beforehand, or the wait after the click would prove nothing.
        Assert.NotEqual(0x00ff00, screen.Row(750)[710]);
        screen.Click(1272, 812);
        screen.WaitUntil(() => screen.Row(750)[710] == 0x00ff00, "the lamp to light");

        Assert.Equal(0, screen.Quit().ExitCode);
    }

    [Fact]
    public void The_real_game_reaches_its_title_and_saves_what_a_click_changes()
    {
        using var screen = new VirtualScreen();
        screen.Launch();

        screen.WaitForTitle();
        // Read once the title is up, so the file must exist by then and any later difference comes
        // after the click.
        var before = File.ReadAllText(Path.Combine(screen.Saves, "Setting"));
        screen.Click(1086, 42);
        screen.WaitUntil(() => File.ReadAllText(Path.Combine(screen.Saves, "Setting")) != before, "the sound to be switched off");

        var (exitCode, errors) = screen.Quit();
        Assert.Equal(0, exitCode);
        Assert.DoesNotMatch("(?m)^(error|exception):", errors);
    }

    [Theory]
    [InlineData("1136x640", "no display was found.")]
    [InlineData("huge", "such as 1920x1080.")]
    public void A_game_that_cannot_start_says_why_in_one_sentence(string size, string ending)
    {
        // Both cases run without a display, so "huge" also shows that the size is checked before
        // the display is looked for.
        using var game = VirtualScreen.StartGame(display: null, "--size", size);

        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.EndsWith(ending, Assert.Single(said.Trim().Split('\n')));
        Assert.Equal(1, game.ExitCode);
    }
}
