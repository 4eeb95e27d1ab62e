/*
 * Plays two scenes of the real third chapter: the search under the laurels, and Julian's talk in
 * the corridor. The constructor saves the flags and talks of the earlier scenes, opens the
 * chapter, then adds the photograph and opens the main panel and the bar. Each test sets off its
 * scene by a window or a click and taps through the dialogue, watching what the screen shows
 * meanwhile.
 */
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Data;
using Nightjar.Game.Story;
using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Tests.Game.Scenes.Chapter03;

/// <summary>St Brannock's on the real chapter: under the laurels, and the people of the fourth-floor corridor.</summary>
public sealed class HospitalTests : Playing
{
    private const int Hospital = 2;

    public HospitalTests()
    {
        Start();
        Data.SaveGuideData(GameDataManager.GuideOK);
        Data.LastMission = Hospital;
        Data.IsAppraise = true;
        foreach (var key in new[] { "M3NarrativePanel", "M3ShowGoDieGirl", "M3ShowGoRoom" })
            Data.SaveOperationData(key);
        Array.ForEach(["S6101", "S6102", "S6103", "S6104"], Data.SaveWatchChatData);
        OpenChapter(Hospital);
        // Added after the chapter is opened, because clues belong to the loaded chapter. The first
        // test needs this photograph, and its later clue list starts from it.
        Data.AddClue("1303");
        MissionManager.Instance.OpenPanelNoAnim(MissionManager.Instance.GetPanelByName("MainPanel")!);
        Window_Common.OpenWindow();
        Run.Wait(2);
    }

    private static Window_Chat Chat => Window_Chat.GetWindow()!;

    /// <summary>
    /// Gives the text only while the banner is enabled, so words left on a hidden banner do not
    /// count as shown.
    /// </summary>
    private static string Banner => UIRoot.Instance.m_TopText is { Enabled: true } banner ? banner.Text : "";

    [Fact]
    public void The_photograph_studied_she_is_lifted_in_the_close_up_and_each_thing_under_her_is_named_as_it_is_found()
    {
        var photograph = Data.GetMissionClue("1303")!;
        (photograph.StateAnalyze, photograph.IsView) = (1, true);
        Window_Analyze.OpenWindow();
        Run.Wait(1);
        Window_Analyze.CloseWindow_Analyze();
        Run.Wait(1);

        // The talk of dry flags is had over the flags themselves, with her already off them.
        Assert.Equal(("S6105", true, true, false), (Chat.m_ParagraphId, IsShown("BodyPop"), IsShown("BodyLifted"), IsShown("BodyPop/Body")));

        // Clicking on through the last line taps nothing under the box; a click a moment later does.
        while (IsOpen(WindowName.Window_Chat))
            ClickAt(0, -240);
        // Comes straight after the click that closed the box, and must have no effect: the clue
        // list is still 1303 alone.
        Click("BodyLifted/Clue1307");
        Assert.Equal("1303", Clues);
        // Once this pause is over, the things under her take clicks.
        Run.Wait(0.8);

        foreach (var (spot, id, name) in new[] { ("Clue1307", "1307", "Locker key"), ("Clue1308", "1308", "A slipper under her"),
                     ("Clue1304", "1304", "Where she lay"), ("Clue1309", "1309", "Her stocking soles") })
        {
            Click("BodyLifted/" + spot);
            Run.Wait(0.5);
            // The banner must carry the name of the find just clicked, so each one has to replace
            // the last within half a second.
            Assert.Equal(("New clue: " + name, true), (Banner, Data.GetMissionClue(id) is not null));
        }

        Assert.Empty(Errors);
    }

    [Fact]
    public void Julian_on_his_bench_steps_out_of_the_corridor_while_his_portrait_speaks()
    {
        // The corridor's opening talk counts as heard, so nothing stands between the player and
        // Julian.
        Data.SaveWatchChatData("S6121");
        MissionManager.Instance.OpenPanelNoAnim(MissionManager.Instance.GetPanelByName("过道")!);
        Run.Wait(2);
        var bench = Shown("JulianTalk").Require<Picture>();
        Assert.True(bench.Enabled);

        Click("JulianTalk");
        var seen = new List<bool>();
        while (IsOpen(WindowName.Window_Chat))
        {
            // His portrait may stand on either side, so both are checked. The bench picture is
            // sampled only while he is one of the two.
            if (Chat.m_LeftChatRole.m_RoleId == "Role1305" || Chat.m_RightChatRole.m_RoleId == "Role1305")
                seen.Add(bench.Enabled);
            ClickAt(0, -240);
        }

        // Without this, a talk in which he never appeared would pass the next check on an empty
        // list.
        Assert.NotEmpty(seen);
        Assert.DoesNotContain(true, seen);
        Run.Wait(0.2);
        Assert.True(bench.Enabled);
        Assert.Empty(Errors);
    }

    private static string Clues => string.Join(',', Data.GetMissionClues().Select(clue => clue.ID));

    private bool IsShown(string names) => AllShown(names).Count > 0;
}
