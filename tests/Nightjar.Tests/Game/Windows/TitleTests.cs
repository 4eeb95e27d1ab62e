/*
 * Checks the title screen: its lights, what a start waits for, restarting a chapter and the
 * developer buttons. Tests open the title themselves, because the network, settings, platform or
 * saved data must be arranged first. Settings and Adjust are read when Start builds the next run,
 * so they have to be set before it. Whether a chapter has begun is read from
 * Data.m_MissionDataFileName, which is "11" once a start has gone through.
 */
using Nightjar.Engine.Platform;
using Nightjar.Game.Core.App;
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Windows.Title;
using Nightjar.Tests.Game.Data;

namespace Nightjar.Tests.Game.Windows;

public sealed class TitleTests : WithRows
{
    private static Window_Start Title => Window_Start.GetWindow()!;

    [Fact]
    public void The_sign_flickers_and_the_lights_change_for_as_long_as_the_title_shows()
    {
        OpenTitle();
        List<(float Sign, bool Red)> seen = [];

        // Opening the title already took 2.5 seconds, so the samples fall at 4.7, 5.2, 10.4 and
        // 10.9 seconds. The sign is dark at the first and third, and the red light is off only at
        // the second.
        foreach (var wait in new[] { 2.2, 0.5, 5.2, 0.5 })
        {
            Run.Wait(wait);
            seen.Add((Title.m_NameImage.Alpha, Title.m_RedLightImg.Node.Active));
        }

        Assert.Equal([(0, true), (1, false), (0, true), (1, true)], seen);
    }

    [Fact]
    public void Without_a_network_the_box_says_so_and_leaves_the_title_in_reach()
    {
        Outside.IsReachable = false;
        OpenTitle();

        Click("Window_Start/Start");
        Assert.Equal((Text("SYS1096"), false), (Box.m_CWContent.Text, Box.m_CloseBtn.Active));
        // Clicked while the box is still open, which works only if the box does not cover the
        // title's buttons.
        Click("Window_Start/Sound");
        Click("Window_CW/Ok");
        Run.Wait(2);

        Assert.Equal((false, null), (Data.IsOpenSound, Music));
        Assert.Equal((true, false), (IsOpen(WindowName.Window_Start), IsOpen(WindowName.Window_CW)));
    }

    [Fact]
    public void A_start_behind_the_no_network_box_once_the_network_is_back_takes_the_box_down()
    {
        Outside.IsReachable = false;
        OpenTitle();
        Click("Window_Start/Start");
        Outside.IsReachable = true;

        Click("Window_Start/Start");

        Assert.Equal(("11", false), (Data.m_MissionDataFileName, IsOpen(WindowName.Window_CW)));
    }

    [Fact]
    public void Only_the_other_channel_waits_for_the_time_and_its_box_goes_when_the_time_comes()
    {
        var web = new SilentWeb();
        Adjust = platform => platform with { Web = web };
        Settings = """{ "DateHeaderHost": "localhost" }""";
        Start();
        OpenTitle();
        Click("Window_Start/Start");
        // With the default channel the start goes through at once, although the web never answers.
        Assert.Equal("11", Data.m_MissionDataFileName);

        Settings = """{ "DateHeaderHost": "localhost", "Channel": "AiBei" }""";
        Start();
        OpenTitle();
        Click("Window_Start/Start");
        Assert.Equal(("", true), (Data.m_MissionDataFileName, Title.m_Loadicon.Node.Active));

        // The device's clock ends any wait before the box is due, so only holding the requests back can bring it up.
        GameManager.Instance.Node.Active = false;
        Run.Wait(10.1);
        Assert.Equal(Text("SYS1097"), Box.m_CWContent.Text);
        // Hands the time over directly, since no request will bring it. The start that was waiting
        // must then go on without another click and close its own box.
        GameManager.Instance.OnDateHeaderTime(1_800_000_000);
        Run.Step();

        Assert.Equal(("11", false), (Data.m_MissionDataFileName, IsOpen(WindowName.Window_CW)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void Restart_is_offered_only_in_a_chapter_after_the_first(int lastMission, bool isOffered)
    {
        Data.LastMission = lastMission;

        OpenTitle();

        Assert.Equal(isOffered, Title.m_ClearBtn.Active);
    }

    [Fact]
    public void Restarting_asks_twice_and_then_clears_the_chapter_but_not_what_was_bought()
    {
        Data.InitMissinData(Chapter);
        MakeProgress();
        Data.AddUnLockTip(3001);
        OpenTitle();

        // Yes to the first question and No to the second must leave the saved clues in place; only
        // the next round, with Yes to both, clears them.
        foreach (var button in new[] { "Window_Start/Restart", "Window_CW/Yes", "Window_CW/No" })
            Click(button);
        Assert.True(Saves.Exists("Mission3Clues"));
        foreach (var button in new[] { "Window_Start/Restart", "Window_CW/Yes", "Window_CW/Yes" })
            Click(button);
        Assert.Equal(Text("SYS1168"), FloatingText);

        // A new run on the same saves shows what was really stored, not what was left in memory.
        Start();
        Data.InitMissinData(Chapter);
        Assert.DoesNotContain(true, Progress());
        Assert.Equal((Chapter, true, true), (Data.LastMission, Data.IsGuideOk, Data.IsTipUnLock(3001)));
    }

    [Fact]
    public void The_developer_buttons_appear_after_their_count_of_taps()
    {
        Settings = """{ "DeveloperTapCount": 3 }""";
        Start();
        OpenTitle();

        for (var tap = 0; tap < 3; tap++)
        {
            // Checked before each tap, so the button must not come early; after the third, the
            // click on Developer/Switch would fail if it were still hidden.
            Assert.False(Title.m_DebugBtn.Active);
            Click("Window_Start/Secret");
        }

        Click("Developer/Switch");
        Click("Developer/Reset");
        Assert.Equal((true, 60, 150, 5, 0), (Data.IsDebugTest, Data.HP, Data.Gold, Data.TipNum, Data.LastMission));
        Click("Developer/Chapter0");
        Assert.Equal((0, 1), (Data.Gold, Data.Language));
    }

    /// <summary>
    /// A web client whose header requests stay unanswered, to keep the game waiting for the time as
    /// long as a test likes.
    /// </summary>
    private sealed class SilentWeb : IWebClient
    {
        public int Requests { get; private set; }

        public Task<string> GetText(WebAddress address, CancellationToken giveUp) => throw new NotSupportedException();

        public Task<IReadOnlyDictionary<string, string>> GetHeaders(WebAddress address, CancellationToken giveUp)
        {
            Requests++;
            // Nothing keeps the source to complete it, so the task stays pending for good, and
            // giveUp does not end it either.
            return new TaskCompletionSource<IReadOnlyDictionary<string, string>>().Task;
        }
    }
}
