/*
 * Checks the lessons that point at one target and hold back clicks elsewhere. One test starts a
 * lesson by hand through Guide.Instance; the other lowers the stamina and follows the lesson that
 * begins by itself. A finished lesson is recorded in the guide data.
 */
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Story;

namespace Nightjar.Tests.Game.Story;

public sealed class GuideTests : InStory
{
    [Fact]
    public void Only_a_click_in_the_hole_on_the_marked_thing_gets_through_and_the_lesson_moves_on_first()
    {
        OpenChapter(Chapter);
        bool? wasDrawnAlready = null;
        Guide.Instance.InitClick(Shown("Curtain"), "Draw", () => Assert.Fail("The first chapter is over."));
        Assert.False(IsShown("Guide"));
        // The hole reaches from -400 to -300 along X. The click at -390 is inside but meets the
        // key, -290 meets the curtain outside, and -300, on the rim, still counts as inside.
        Guide.Instance.InitClick2(new Vector2(-350, 0), 50, "Draw", () => wasDrawnAlready = IsShown("MainPanel/Window"));

        // The key is in the hole too, and the curtain's middle is on its rim.
        ClickAt(-390, 0);
        ClickAt(-290, 0);
        Assert.Equal(("", false), (Clues, IsShown("MainPanel/Window")));
        ClickAt(-300, 0);

        Assert.Equal((false, true, false), (wasDrawnAlready, IsShown("MainPanel/Window"), IsShown("Guide")));
        Assert.True(Data.GetGuideData("Draw"));
    }

    [Fact]
    public void The_first_time_stamina_runs_low_the_player_is_led_to_a_free_refill()
    {
        Data.LastMission = 0;
        OpenChapter(0);
        (Data.HP, Data.Gold) = (10, 0);

        foreach (var words in new[] { "S5001", "S5002", "" })
        {
            Assert.Equal((words, true), (Listen(), IsShown("Guide")));
            ClickAt(Guide.Instance.m_TargetPos.X, Guide.Instance.m_TargetPos.Y);
        }

        Assert.Equal(("S5003", false, false), (Listen(), IsShown("Guide"), IsOpen(WindowName.Window_CW)));
        Assert.InRange(Data.HP, 40, 41);
        // Gold is still zero, so the refill was free.
        Assert.Equal((0, "5"), (Data.Gold, Shown("StaminaMedium/MoneyText").Require<Label>().Text));

        Data.HP = 10;
        Start();
        OpenChapter(0);
        Assert.Equal("", Listen());
    }
}
