/*
 * Follows a player through the opening of the game: splash, title, narrative, language choice, and
 * the two covers that hide a change of scene. The tests set Settings or Adjust before launching,
 * since these shape the game about to start, and then step the clock to moments just before and
 * after each expected change. The waits are therefore part of what is asserted, and a changed
 * animation length will break them.
 */
using Nightjar.Engine.Text;
using Nightjar.Game.Core.App;
using Nightjar.Game.Core.Ui;

namespace Nightjar.Tests.Game.Core;

public sealed class StartFlowTests : Playing
{
    /// <summary>
    /// The channel decides the first splash window and so the time to the title: 7 s after the
    /// first half second for one, 11.5 s for the other.
    /// </summary>
    [Theory]
    [InlineData("GoogleAndIos", WindowName.LogoTransition, 7, "Google Play_ombri")]
    [InlineData("AiBei", WindowName.CnTxtTransition, 11.5, "AiBei_ombri")]
    public void A_new_player_goes_from_the_splash_through_the_title_to_the_narrative(string channel, WindowName first, double toTitle, string label)
    {
        Settings = $$"""{ "Channel": "{{channel}}" }""";
        Launch();
        Run.Wait(0.5);
        Assert.True(IsOpen(first));

        Run.Wait(toTitle);
        Assert.Equal("Home_s", Music);
        Click("Window_Start/Start");
        Run.Wait(2);
        Assert.Equal(("M1M2Narrative", false), (Music, IsOpen(WindowName.Window_Start)));

        Click("Narrative");
        // A tap at the beginning does not finish the narrative. Only when its clip has run its
        // length and the prompt is up does the next tap count.
        Assert.False(Data.IsNarrativeOk);
        Run.Wait(Shown("Narrative").Require<Clip>().Length);
        Assert.Equal(Text("SYS1074"), Shown("RightBottomText").Require<Label>().Text);
        Click("Narrative");
        Run.Wait(2);

        Assert.True(Data.IsNarrativeOk);
        Assert.Empty(AllShown("Narrative").Concat(AllShown("RightBottomText")));
        Assert.Contains(label, Outside.Analytics[0]);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(TextLanguage.Chinese, 1, "取消")]
    [InlineData(TextLanguage.Japanese, 6, "キャンセル")]
    [InlineData(TextLanguage.English, 2, "Cancel")]
    public void The_first_start_takes_the_systems_language_and_keeps_it(TextLanguage system, int code, string cancel)
    {
        Adjust = platform => platform with { SystemLanguage = system };
        Start();
        // The second start no longer forces the system language, so what the first one chose has
        // to come from the save.
        Adjust = platform => platform;
        Start();

        Assert.Equal((code, cancel, system), (Data.Language, Text("203"), Run.World.Language));
        // An unknown id is returned as its own text and logged as an error.
        Assert.Equal("Nonsense", Text("Nonsense"));
        Assert.Equal(["ID = Nonsense Language Not Found"], Errors);
    }

    [Fact]
    public void A_load_text_lengthens_the_fade_to_the_office_and_shows_during_it()
    {
        Start();
        Data.LastMission = 4;
        var covered = false;

        InitPanel.Instance.ShowPanel(() => covered = true, "Three days later");
        // With words the screen is covered between 1.4 and 1.6 s, which brackets the moment of the
        // callback.
        Run.Wait(1.4);
        Assert.Equal((false, "Three days later"), (covered, Shown("LoadText").Require<Label>().Text));
        Run.Wait(0.2);
        Assert.True(covered);

        Run.Wait(1.7);
        Assert.Empty(AllShown("LoadText"));
        Assert.Equal((false, false), (UIRoot.Instance.m_LoadingImageEx.TakesTaps, UIRoot.Instance.m_LoadingBg.TakesTaps));

        // The words belong to that one fade: the next way home is the short one, and silent.
        InitPanel.Instance.GoNext(null);
        Run.Wait(0.3);
        Assert.All(AllShown("LoadText"), text => Assert.Equal("", text.Require<Label>().Text));
        // This makes 0.7 s in all, and the office is already open; the fade with words had not
        // even covered the screen at 1.4 s.
        Run.Wait(0.4);
        Assert.True(InitPanel.Instance.m_DetectivePanel.IsOpen);
    }

    [Fact]
    public void The_curtain_blocks_taps_builds_near_its_end_and_serves_only_its_latest_caller()
    {
        Start();
        OpenTitle();
        var drive = GameLoading.Instance.Node.Require<Clip>();
        Assert.False(drive.IsPlaying, "The hidden curtain drives on.");
        // This caller is replaced after 2 s, before its callback is due, and Assert.Fail would
        // expose it if it still ran.
        GameLoading.Instance.ShowLoading(() => Assert.Fail("It was replaced."), null);
        Run.Wait(2);
        Assert.True(drive.IsPlaying);
        var began = Run.World.Time.Now;
        List<double> calls = [];

        // Times are counted from this second call. They come out near 3.05 and 3.8 s, so the
        // curtain begins again rather than carrying on from the 2 s already spent.
        GameLoading.Instance.ShowLoading(() => calls.Add(Run.World.Time.Now - began), () => calls.Add(Run.World.Time.Now - began));
        // The curtain swallows this tap, so the sound stays on; the same tap after it has gone
        // switches the sound off.
        Click("Window_Start/Sound");
        Assert.True(Data.IsOpenSound);
        Run.Wait(4);

        Assert.Equal([3.05, 3.8], calls, (a, b) => Math.Abs(a - b) < 0.07);
        Assert.False(drive.IsPlaying, "The curtain drives on once it has gone.");
        Click("Window_Start/Sound");
        Assert.False(Data.IsOpenSound);
    }
}
