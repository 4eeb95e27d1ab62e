/*
 * Plays the first case on its real content and checks when its street markers, lessons and room
 * remarks appear. The constructor starts the game past the automatic lessons, and each test opens
 * chapter 0, moves through panels by click or direct call, and waits out the delays. ReadOn clears
 * the dialogue, while Started reports from the log which paragraphs began. Started also consumes
 * what it reports, so a test calls it once to discard earlier speech and again to see what is new.
 */
using Nightjar.Game;
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Data;
using Nightjar.Game.Scenes.Chapter01;
using Nightjar.Game.Story;

namespace Nightjar.Tests.Game.Scenes.Chapter01;

/// <summary>The first case on its real content, played from its street map.</summary>
public sealed class GasworksTests : Playing
{
    /// <summary>
    /// Log lines with this exact prefix announce a paragraph. Started matches on it and cuts it off
    /// to get the ID, so it must equal the logged text character for character.
    /// </summary>
    private const string ParagraphStarted = "--------=====对话ID=====---------------:";

    /// <summary>
    /// The finds that complete the room search. 1114 is among them, and it must also be asked about
    /// before the lesson begins.
    /// </summary>
    private static readonly string[] RoomClues =
        ["1109", "1110", "1111", "1112", "1113", "1114", "1118", "1119", "1120", "1121", "1122", "1123", "1124", "1126"];

    // A player past the lessons that run on their own, so that nothing but the case is on screen.
    public GasworksTests()
    {
        Start();
        Data.LastMission = 0;
        Data.SaveGuideData(GameDataManager.GuideOK);
        Data.SaveSetting(SettingKey.GuideStep, true);
        Data.SaveWatchChatData("S6003");
    }

    /// <summary>
    /// Looked up on each use, so that after a restart it gives the current panel and not one from
    /// the previous run.
    /// </summary>
    private static M1MainPanel Map => (M1MainPanel)MissionManager.Instance.GetPanelByName(MissionManager.MainPanel)!;

    /// <summary>
    /// Names the visible markers in this fixed order, whatever order they appeared in: "Retort
    /// Cable" means that Gantry is hidden.
    /// </summary>
    private string Markers => string.Join(' ', new[] { "Gantry", "Retort", "Cable" }.Where(marker => AllShown("MainPanel/" + marker).Count > 0));

    [Fact]
    public void Markers_come_back_on_reopening_even_when_the_game_was_quit_between_their_cause_and_their_showing()
    {
        OpenChapter(0);
        Assert.Equal("", Markers);

        // The lesson's close and the notebook's first remark are saved a moment before the markers they earn.
        Data.SaveOperationData("F1001");
        // Saving the two causes directly and restarting at once stands for a quit before the
        // markers were shown. Opening the chapter must work them out from the saved flags.
        Data.SaveWatchChatData("S6004");
        Start();
        OpenChapter(0);
        Assert.Equal(("Retort Cable", false), (Markers, AllShown("Guide").Count > 0));

        Map.ShowStTip(0);
        Map.ShowStTip(3);
        Start();
        OpenChapter(0);

        Assert.Equal("Gantry Retort Cable", Markers);
        Assert.True(Data.GetOperationData("M1_1st") && Data.GetOperationData("M1_2st"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Once_the_room_is_searched_and_the_snapshot_asked_about_the_lesson_leads_back_to_the_street_once()
    {
        OpenChapter(0);
        Missions.OpenPanelNoAnim(Missions.GetPanelByName("LandingPanel")!);
        ReadOn();
        Missions.OpenPanelNoAnim(Missions.GetPanelByName("RoomPanel_2st")!);
        ReadOn();
        // Reads the entry remarks of both panels and clears them from the log, so the checks below
        // see only later speech.
        Assert.Equal("S6010 S60140", Started());

        foreach (var clue in RoomClues)
            Data.AddClues([clue]);
        // The search is complete, yet nothing starts, because 1114 has not been asked about.
        Assert.Equal("", Started());
        Data.GetMissionClue("1114")!.StateAsk = 1;
        // 1109 is already held. Adding it again brings no new clue but passes through the same
        // call, and by then S6153 has started.
        Data.AddClues(["1109"]);
        Assert.Equal("S6153", Started());
        ReadOn();

        Assert.Equal(("M1Room2Panel_2st_Btn_Back", true), (Guide.Instance.m_GuideName, AllShown("Guide").Count > 0));
        Click("RoomPanel_2st/Back/Btn_Back");
        Run.Wait(1.6);
        Assert.Equal((true, "Guide_1st"), (Data.GetGuideData("Guide_1st"), Guide.Instance.m_GuideName));
        // The lesson has moved from the room's back button to the first street object, so the
        // target is compared with that object's converted position.
        Assert.Equal(GameFactory.UIPointConvert(Map.m_StObj[0]), Guide.Instance.m_TargetPos);

        Guide.Instance.Complete();
        // Both the direct check and another repeated clue try to set the lesson off again. The
        // saved Guide_1st must keep it quiet.
        M2Room2Panel.Check1114ClueGuide();
        Data.AddClues(["1110"]);
        Assert.Equal(("", false), (Started(), AllShown("Guide").Count > 0));
    }

    [Fact]
    public void The_lesson_in_the_flat_goes_from_the_caddy_to_its_close_up_and_then_to_the_notebook()
    {
        OpenChapter(0);
        Missions.OpenPanelNoAnim(Missions.GetPanelByName("RoomPanel_3st")!);
        ReadOn();
        Assert.Equal(("S6005", "GetClue1105"), (Started(), Guide.Instance.m_GuideName));

        // Clicks where the guide points and not on a named element, which proves that the pointer
        // lies over something that opens the close-up.
        ClickAt(Guide.Instance.m_TargetPos.X, Guide.Instance.m_TargetPos.Y);
        Run.Wait(0.5);
        Assert.Equal((true, "GetClue1103"), (AllShown("CaddyPop").Count > 0, Guide.Instance.m_GuideName));
        // A click in the middle of the screen both takes clue 1103 and closes the close-up.
        ClickAt(0, 0);
        Run.Wait(0.5);
        Assert.Equal(("1103", false), (string.Join(' ', Data.GetMissionClues().Select(clue => clue.ID)), AllShown("CaddyPop").Count > 0));

        Assert.Equal("S6112", Started());
        ReadOn();
        Assert.Equal(("guide13", true), (Guide.Instance.m_GuideName, AllShown("Guide").Count > 0));
        Assert.Equal(GameFactory.UIPointConvert(Shown("Window_Common/Strip/Clues")), Guide.Instance.m_TargetPos);
    }

    [Fact]
    public void On_the_landing_the_coin_box_and_the_door_speak_once_and_then_stay_ways_in()
    {
        OpenChapter(0);
        Missions.OpenPanelNoAnim(Missions.GetPanelByName("LandingPanel")!);
        ReadOn();
        // Discards the landing's own opening words, so that the coin box is judged on its own.
        Started();

        Click("LandingPanel/CoinBox");
        ReadOn();
        Assert.Equal(("S6013", true), (Started(), AllShown("CoinBoxPop").Count > 0));
        Click("CoinBoxPop/Close");
        // After the first look the box is clicked as CoinBoxOpen. It must still open the close-up,
        // now without speech.
        Click("LandingPanel/CoinBoxOpen");
        Run.Wait(1.1);
        Assert.Equal(("", true), (Started(), AllShown("CoinBoxPop").Count > 0));
        Click("CoinBoxPop/Close");

        Click("LandingPanel/Door");
        ReadOn();
        Run.Wait(1.1);
        Assert.Equal(("S6011 S60140", true, "dierole_s"), (Started(), AllShown("RoomPanel_2st").Count > 0, Music));
        // The room's first words, S60140, have started by now, so they are read through before the
        // panel is closed.
        ReadOn();
        Missions.ClosePanelNoAnim(Missions.GetPanelByName("RoomPanel_2st")!);
        Click("LandingPanel/DoorOpen");
        Run.Wait(1.1);
        Assert.Equal(("", true), (Started(), AllShown("RoomPanel_2st").Count > 0));
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "S6022")]
    public void Stepping_back_from_the_typewriter_speaks_only_once_the_sheet_is_read(bool hasSheet, string words)
    {
        OpenChapter(0);
        Missions.OpenPanelNoAnim(Missions.GetPanelByName("TypewriterPanel")!);
        // Drops whatever the panel said on opening, since the case without the sheet expects
        // silence.
        Started();
        if (hasSheet)
            Data.AddClues(["1127"]);

        Click("TypewriterPanel/Btn_Back");
        Run.Wait(0.3);
        // After 0.3 seconds the panel is gone and nothing has been said. The remark is due by 0.5
        // seconds, and comes if clue 1127 is held.
        Assert.Equal(("", false), (Started(), AllShown("TypewriterPanel").Count > 0));
        Run.Wait(0.2);
        Assert.Equal(words, Started());
    }

    private static MissionManager Missions => MissionManager.Instance;

    /// <summary>Reads through what is said, and puts away the notices of whoever was met.</summary>
    private void ReadOn()
    {
        // Dialogue is handled before a notice when both are open. The loop ends once neither is,
        // and the cap of 500 clicks keeps a conversation that does not end from hanging the run.
        for (var clicks = 0; clicks < 500 && (IsOpen(WindowName.Window_Chat) || IsOpen(WindowName.Window_UnLockTip)); clicks++)
        {
            if (IsOpen(WindowName.Window_Chat))
                ClickAt(0, -240);
            else
                Click("Window_UnLockTip/Ok");
            Run.Wait(0.1);
        }

        // Leaves time for what follows the last line, such as a panel change or a lesson, before
        // the caller checks.
        Run.Wait(1.1);
    }

    /// <summary>The paragraphs started since the last call, in order.</summary>
    private string Started()
    {
        var starts = Run.Logged.FindAll(line => line.Message.StartsWith(ParagraphStarted, StringComparison.Ordinal));
        // Taking the lines out of the shared log is what makes the next call report only newer
        // paragraphs.
        Run.Logged.RemoveAll(starts.Contains);
        return string.Join(' ', starts.Select(line => line.Message[ParagraphStarted.Length..]));
    }
}
