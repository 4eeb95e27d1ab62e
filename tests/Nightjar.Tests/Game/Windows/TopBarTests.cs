/*
 * Checks the bar that lies over a chapter, with its zipper, dots, stamina counter and lesson, and
 * the windows reached from it, such as sign-in and settings. The constructor opens a chapter for
 * each test. Bar looks the window up on every use, so it stays right after a test changes chapter
 * or starts the game again. Tests of what is remembered call Start and OpenChapter once more,
 * which runs a new game on the same saves with the clock carried on.
 */
using Nightjar.Game.Core.Text;
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Windows;
using Nightjar.Game.Windows.TopBar;
using Nightjar.Tests.Game.Data;

namespace Nightjar.Tests.Game.Windows;

public sealed class TopBarTests : WithRows
{
    public TopBarTests() => OpenChapter(Chapter);

    private static Window_Common Bar => Window_Common.GetWindow()!;

    [Fact]
    public void The_zipper_rolls_the_buttons_away_and_back_and_ignores_clicks_while_it_moves()
    {
        Click("PullUp");
        Run.Wait(0.45);
        // Comes 0.45 seconds into the movement and must be dropped, so the buttons end rolled away
        // at 200. The same click at rest is obeyed, as the Settings button can then be reached.
        Click("PullDown");
        Run.Wait(1);
        Assert.Equal((0, 200), (Bar.m_ZipperTrans.Y, Bar.m_ButtonTrans.Y));

        Click("PullDown");
        Run.Wait(1);
        Click("Window_Common/Settings");

        Assert.True(IsOpen(WindowName.Window_Setting));
    }

    [Fact]
    public void Only_a_click_on_nothing_ripples()
    {
        var ripple = Bar.m_ClickEffectTrans;
        // This click and the one on Close both land on buttons, so the ripple's picture must stay
        // at opacity 0.
        Click("Window_Common/Hint");
        Run.Wait(0.3);
        Click("NoCanBuyPanel/Close");
        Assert.Equal(0, ripple.Require<Picture>().Alpha);

        ClickAt(100, -50);

        Assert.InRange(ripple.Require<Picture>().Alpha, 0.3, 1);
        Assert.Equal(new Vector2(100, -50), Vector2.Round(ripple.CanvasPosition));
    }

    [Fact]
    public void The_dots_belong_to_their_chapter()
    {
        Assert.False(Bar.m_RedIcon.Active);
        Data.AddClue("1301");
        // Lights the second dot; the clue added above accounts for the first. The next chapter
        // must show neither, and coming back must show both again.
        Bar.ShowTipRedIcon();

        OpenChapter(Chapter + 1);
        Assert.Equal((false, false), (Bar.m_RedIcon.Active, Bar.m_TipRedIcon.Active));
        OpenChapter(Chapter);
        Assert.Equal((true, true), (Bar.m_RedIcon.Active, Bar.m_TipRedIcon.Active));
    }

    [Fact]
    public void The_stamina_counter_counts_down_only_below_the_cap()
    {
        Assert.Empty(AllShown("StaminaCounter/Time"));

        Data.HP = 37;
        Run.Wait(10);

        Assert.Equal("37/80", Shown("StaminaCounter/Amount").Require<Label>().Text);
        // Ten seconds off five minutes leaves 04:50, and the pattern allows for up to two seconds
        // more.
        Assert.Matches("04:(4[89]|50)", Shown("StaminaCounter/Time").Require<Label>().Text);
    }

    [Fact]
    public void The_bars_lesson_blocks_its_buttons_and_ends_in_the_sign_in()
    {
        Bar.ShowGuide();

        foreach (var step in Bar.m_GuideObjs)
        {
            Assert.Equal([step], Bar.m_GuideObjs.Where(each => each.Active));
            // During the lesson a click on Settings only moves on to the next step. Exactly one
            // step may be active each time, and the settings must still be closed at the end.
            Click("Window_Common/Settings");
        }

        Assert.Equal((true, false), (IsOpen(WindowName.Window_Gift), IsOpen(WindowName.Window_Setting)));
        Click("Window_Gift/Close");
        Assert.Equal([4, 5, 6], Outside.Reminders.Keys);
    }

    [Fact]
    public void Seven_days_of_sign_in_pay_once_each_across_restarts()
    {
        Data.SaveSetting("GuideStep", true);
        for (var day = 1; day <= 7; day++)
        {
            // One second more than a day, so each start falls on the next date.
            Start(secondsAway: 86401);
            OpenChapter(Chapter);
            Click("Window_Common/Gift");
            Click("Window_Gift/Claim");
            // The second claim of the day must pay nothing; the totals after the loop would be too
            // high if it did.
            Click("Window_Gift/Claim");
            Assert.Equal((day, Text("SYS1095")), (Data.SignDay, FloatingText));
            Assert.Equal("GetGray", Shown("Window_Gift/Claim").Require<Picture>().Sprite!.Name);
        }

        Start(secondsAway: 86401);
        OpenChapter(Chapter);

        // Seven days add 60 stamina and 15 gold to the starting 110 and 5, along with 4 hints and
        // 3 tickets. On the eighth day the gift button is gone.
        Assert.Equal((170, 20, 4, 3), (Data.HP, Data.Gold, Data.TipNum, Data.Tickets));
        Assert.False(Bar.m_GiftBtnObj.Active);
    }

    [Fact]
    public void A_change_of_language_relabels_everything_on_screen()
    {
        Click("Window_Common/Settings");
        // Collected once, before any change, so the loop proves that labels already on screen are
        // rewritten in place and not just built anew in the next language.
        var labels = Run.World.Root.SelfAndDescendants().Where(node => node.ActiveInHierarchy).Select(node => node.Get<LanguageText>()).OfType<LanguageText>().ToList();
        Assert.NotEmpty(labels);

        foreach (var (code, name) in new[] { (6, "日本語"), (1, "简体中文"), (2, "English") })
        {
            Click("Window_Setting/Language");
            var settings = Window_Setting.GetWindow()!;
            Assert.Equal((code, name, Text("101"), Text("218")),
                (Data.Language, settings.m_LanguageText.Text, settings.m_TitleText.Text, settings.m_SoundText.Text));
            Assert.All(labels, label => Assert.Equal(Text(label.m_LanguageKey), label.Node.Require<Label>().Text));
        }
    }

    [Fact]
    public void The_sound_switch_slides_and_is_remembered()
    {
        Click("Window_Common/Settings");
        Click("SoundSwitch");
        Start();
        OpenChapter(Chapter);
        Click("Window_Common/Settings");
        var settings = Window_Setting.GetWindow()!;
        var knob = settings.m_SoundBtnTrans;
        // After a restart the knob stands at its off position, 23, without waiting for a slide;
        // switched on again, it needs 0.3 seconds to reach -23.
        Assert.Equal((false, 23, Text("219")), (Data.IsOpenSound, knob.X, settings.m_SoundText.Text));

        Click("SoundSwitch");
        Run.Wait(0.3);

        Assert.Equal((true, -23, Text("218")), (Data.IsOpenSound, knob.X, settings.m_SoundText.Text));
    }

    [Theory]
    [InlineData("Links", WindowName.Window_Link)]
    [InlineData("MoreGames", WindowName.Window_MoreGame)]
    [InlineData("Store", WindowName.Window_Store)]
    public void The_settings_give_way_to_the_window_asked_for(string button, WindowName window)
    {
        Click("Window_Common/Settings");

        Click($"Window_Setting/{button}");

        Assert.Equal((true, false), (IsOpen(window), IsOpen(WindowName.Window_Setting)));
    }

    [Fact]
    public void An_announcement_waits_for_its_button_and_a_help_card_does_not()
    {
        var closed = 0;
        Window_UnLockTip.OpenWindow().ShowFindNewTip("1301", () => closed++);
        Run.Wait(0.6);
        // A click beside the announcement must neither close it nor run the callback; only its Ok
        // button does.
        ClickAt(-540, -300);
        Assert.Equal(0, closed);
        Click("NewClue/Ok");

        Window_UnLockTip.OpenWindow().OpenAnalyzeHelpTip();
        Run.Wait(0.6);
        // The help card closes on a click like the one the announcement ignored, and the first
        // callback is not run again.
        ClickAt(-560, -315);

        Assert.Equal((1, false), (closed, IsOpen(WindowName.Window_UnLockTip)));
    }
}
