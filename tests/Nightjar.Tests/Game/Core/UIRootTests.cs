/*
 * Checks the root of the interface: fitting to the window, the banner and floating text, the black
 * covers, the shake and blink loops, and the life of a window. The constructor starts a game for
 * each test, as xUnit builds a new instance every time. Tests act on UIRoot or WindowManager, move
 * the clock on, then read the state of the elements. Positions are compared through CanvasRect,
 * which puts elements with different parents into one space.
 */
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Windows;

namespace Nightjar.Tests.Game.Core;

public sealed class UIRootTests : Playing
{
    public UIRootTests() => Start();

    private static UIRoot Root => UIRoot.Instance;

    /// <summary>
    /// The canvas keeps a height of 640 and widens with the window: 1800 by 1000 gives 640 × 1.8 =
    /// 1152, and 2000 by 1000 gives 1280. Below the shape of 1136 by 640 the width is held instead,
    /// so 1024 by 768 still gives 1136.
    /// </summary>
    [Theory]
    [InlineData(1136, 640, 1136, false, false)]
    [InlineData(1800, 1000, 1152, false, false)]
    [InlineData(1024, 768, 1136, true, false)]
    [InlineData(2000, 1000, 1280, false, true)]
    public void The_screen_and_open_masks_are_fitted_again_when_the_window_is_resized(int width, int height, int fullWidth, bool isNarrow, bool isWide)
    {
        // The window is opened before the resize, so its mask must be fitted again while open.
        var mask = Window_CW.OpenWindow().m_Mask.Element;

        Run.Host.Resize(new Vector2(width, height));

        Assert.Equal((fullWidth, isNarrow, isWide), (MathF.Round(mask.Size.X), Root.IsPad, Root.m_IsShowAllImage));
        Assert.Equal(!isWide, Root.m_UIRectMask2D.Enabled);
        // On a narrow screen the request to switch the mask off is overruled and it stays on.
        Root.SetUIRectMask2DEnabled(false);
        Assert.Equal(isNarrow, Root.m_UIRectMask2D.Enabled);
    }

    [Fact]
    public void A_second_top_or_floating_text_starts_the_count_again()
    {
        foreach (var text in new[] { "first", "second" })
        {
            Root.ShowTopText(text);
            Root.ShowFloatingText(text);
            Run.Wait(2);
        }

        // Four seconds have passed since the first text but two since the second. Without a fresh
        // count both texts would be gone by now, as they are 3.1 s after the second.
        Assert.Equal((true, "second"), (Root.m_TopText.Enabled, Root.m_TopText.Text));
        Assert.InRange(Root.m_FloatingText.Alpha, 0.5, 1);
        Run.Wait(1.1);
        Assert.Equal((false, 0, 200), (Root.m_TopText.Enabled, Root.m_FloatingText.Alpha, Root.m_FloatingBg.Element.Y));
    }

    [Theory]
    [InlineData(WindowName.Window_Gift)]
    [InlineData(WindowName.Window_Setting)]
    public void A_floating_text_rises_beneath_an_open_windows_title_and_over_the_middle_when_none_is_open(WindowName name)
    {
        Root.ShowFloatingText("You regained 20 stamina.");
        Run.Wait(3);
        Assert.Equal(200, Root.m_FloatingBg.Element.CanvasRect.Centre.Y, 1);

        WindowManager.Instance.OpenWindow<WindowBase>(name);
        // The title is measured once, after this second, and the floating text is then compared
        // with that fixed place.
        Run.Wait(1);
        var title = Shown($"{name}/Card/Title").CanvasRect;
        Root.ShowFloatingText("You regained 20 stamina.");
        // The text moves, so its whole course is sampled: 13 looks, 0.25 s apart, from 0 to 3 s.
        for (var step = 0; step <= 12; step++, Run.Wait(0.25))
            Assert.False(Root.m_FloatingBg.Element.CanvasRect.Overlaps(title), $"The line covers the title after {step / 4f} s.");
    }

    [Theory]
    [InlineData(Window_Analyze.CluesTab, "Clues/Title, Clues/TitleRule")]
    [InlineData(Window_Analyze.PeopleTab, "People/Title")]
    public void A_banner_up_when_the_notebook_opens_goes_with_the_scene_and_one_shown_over_it_keeps_clear_of_its_title_counters_and_close(int tab, string titles)
    {
        var banner = Root.m_TopMaskBg.Element;
        Root.ShowTopText("New clue: Hatching log");
        // 206 is the banner's place when no window is open. It has to return there after the
        // notebook closes, as the end of the test checks.
        Assert.Equal(206, banner.Y);

        // Opened while the banner is still up, as it is straight after a find: the find was in the scene, not in the notebook.
        Window_Analyze.OpenWindow().OpenType(tab);
        Run.Wait(0.1);
        Assert.False(Root.m_TopMaskBg.Enabled, "The banner for a find in the scene sits over the notebook.");

        // A find made in the notebook, an answer say, is named over it.
        Root.ShowTopText("New clue: Hatching log");
        Run.Wait(1);
        Assert.True(Root.m_TopMaskBg.Enabled);
        foreach (var name in titles.Split(", ").Concat(["GoldCounter", "StaminaCounter", "Btn_Close"]))
            Assert.False(banner.CanvasRect.Overlaps(Shown($"Window_Analyze/{name}").CanvasRect), $"The banner covers {name}.");

        Window_Analyze.CloseWindow();
        Root.ShowTopText("New clue: Hatching log");
        Assert.Equal(206, banner.Y);
    }

    [Theory]
    [InlineData(WindowName.Window_Setting)]
    [InlineData(WindowName.Window_Chat)]
    public void A_banner_goes_when_a_window_that_hides_the_scene_opens_over_it_but_stays_over_the_dialogue(WindowName name)
    {
        Root.ShowTopText("New clue: Hatching log");
        WindowManager.Instance.OpenWindow<WindowBase>(name);
        Run.Wait(0.5);

        // The dialogue window leaves the scene in view, so the banner still belongs there; the
        // settings window hides it.
        Assert.Equal(name == WindowName.Window_Chat, Root.m_TopMaskBg.Enabled);
    }

    [Fact]
    public void Over_a_card_the_banner_keeps_clear_of_its_title_and_its_close_button()
    {
        WindowManager.Instance.OpenWindow<WindowBase>(WindowName.Window_Setting);
        Run.Wait(1);
        Root.ShowTopText("New clue: Hatching log");
        Run.Step();

        var banner = Root.m_TopMaskBg.Element.CanvasRect;
        foreach (var name in new[] { "Card/Title", "Close" })
            Assert.False(banner.Overlaps(Shown($"Window_Setting/{name}").CanvasRect), $"The banner covers {name}.");
    }

    [Fact]
    public void The_covers_block_taps_until_they_have_quite_gone()
    {
        List<string> done = [];
        Root.ShowBlack(atOnce: true, () => done.Add("black"));
        Root.ShowBlackEx(0, () => done.Add("extra"));
        // Both callbacks have run before any frame has passed, so callers can rely on an immediate
        // cover being complete on return.
        Assert.Equal(["black", "extra"], done);
        Assert.Equal((Color.Black, Color.Black), (Root.m_LoadingBg.Color, Root.m_LoadingImageEx.Color));

        Root.HideBlack(atOnce: false, () => done.Add("clear"));
        Root.HideBlackEx(0.5f);
        Run.Wait(0.4);
        // At 0.4 s both covers are partly faded yet still take taps, and the callback has not run;
        // all three change together by 0.5 s.
        Assert.Equal((true, true, 2), (Root.m_LoadingBg.TakesTaps, Root.m_LoadingImageEx.TakesTaps, done.Count));
        Run.Wait(0.1);
        Assert.Equal((false, false, 3), (Root.m_LoadingBg.TakesTaps, Root.m_LoadingImageEx.TakesTaps, done.Count));
    }

    [Fact]
    public void One_stop_ends_an_endless_shake_or_blink_however_often_it_was_started()
    {
        // Starting twice would leave a second loop running if the first were not replaced, and one
        // stop would then miss it.
        for (var i = 0; i < 2; i++)
        {
            Root.DoShakeLoop();
            Root.ShowRightBottomText();
            Run.Wait(0.7);
        }

        Root.StopShake();
        Root.HideRightBottomText();
        // The blink may stop at any alpha, so the value at the stop is noted and must be unchanged
        // 0.3 s later.
        var alpha = Root.m_RightBottomText.Alpha;
        Run.Wait(0.3);

        Assert.Equal((Vector2.Zero, alpha), (Root.m_RegionResolutionTran.Position, Root.m_RightBottomText.Alpha));
    }

    [Fact]
    public void A_window_is_kept_when_closed_and_built_afresh_once_destroyed()
    {
        // Asking for a window that was never opened gives null and a logged warning, not an
        // exception.
        Assert.Null(Window_CW.GetWindow());
        Assert.Equal((Severity.Warning, "不存在已打开窗口：Window_CW"), Run.Logged[^1]);

        var box = Window_CW.OpenWindow();
        WindowManager.Instance.CloseAllWindow();
        // Closing only deactivates: GetWindow still finds the window, and opening it again returns
        // the same instance with its state. DestroyWindow is what forces a new one.
        Assert.Equal((box, false), (Window_CW.GetWindow(), box.Node.Active));
        Assert.Same(box, Window_CW.OpenWindow());
        Assert.Same(Root.m_WindowPanels[(int)Depth.Top], box.Element.Parent);

        box.DestroyWindow();
        Assert.NotSame(box, Window_CW.OpenWindow());
    }
}
