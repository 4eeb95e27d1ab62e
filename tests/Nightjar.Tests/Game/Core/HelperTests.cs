/*
 * Covers small helpers that stand on their own: countdown text, fades, the password effect and
 * positions on screen. Elements are built from short templates, and time passes only through
 * Run.Wait.
 */
using Nightjar.Game;
using Nightjar.Game.Core.Util;
using Tobrine.SDK;

namespace Nightjar.Tests.Game.Core;

public sealed class HelperTests : Stage
{
    /// <summary>
    /// The rows sit at the edges: negative time counts as zero, 3605 is one hour and five seconds,
    /// and a full day of 86400 starts again at zero.
    /// </summary>
    [Theory]
    [InlineData(-3, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(60, "01:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3605, "1:00:05")]
    [InlineData(86399, "23:59:59")]
    [InlineData(86400, "00:00")]
    public void Countdowns_show_hours_only_when_there_are_any(int seconds, string text) => Assert.Equal(text, Tools.FormatTime(seconds));

    [Fact]
    public void A_change_of_visibility_first_ends_the_fade_that_is_running()
    {
        var picture = Build<Picture>("<Picture/>");
        var hidden = false;
        picture.Hide(RaycastTarget: true).Then(() => hidden = true);
        Run.Wait(0.2);

        // Interrupts the fade part way. Its follow-up must still run, and the picture must stay
        // fully visible during the two seconds after.
        picture.Visiable();
        Run.Wait(2);

        Assert.Equal((1, true, true), (picture.Alpha, picture.TakesTaps, hidden));
    }

    [Fact]
    public void A_right_password_scrambles_into_a_tick()
    {
        var label = Build<Label>("""<Label Text="8061"/>""");

        label.PasswordRight();
        Run.Wait(0.2);
        // Four word characters, but not the password itself.
        Assert.Matches("^(?!8061)\\w{4}$", label.Text);
        Run.Wait(0.3);
        Assert.Equal("✓", label.Text);
    }

    [Fact]
    public void Positions_need_a_rectangle_and_centres_ignore_the_pivot()
    {
        // The pivot is the corner at X 0 and Y 1, so the centre is 100 + 0.5 * 40 = 120 and 50 -
        // 0.5 * 20 = 40.
        var placed = Build<Probe>("""<Probe Position="100 50" Pivot="0 1" Size="40 20"/>""");
        var plain = Node.CreateRoot(World, "plain").Add<Probe>();

        plain.SetUIPositionAn(Vector2.One);
        placed.SwapUIPositionAn(plain);

        // One error for each call; the failed swap leaves the placed element where it was, as the
        // centre below shows.
        Assert.Equal(["Not have RectTransform", "Swap Error!  Not have RectTransform"], Errors);
        Assert.Equal(new Vector2(120, 40), GameFactory.UIPointConvert(placed.Element));
    }
}
