/*
 * Plays the fourth case on its test chapter and compares the paragraphs heard, the music, the
 * panels shown and the saved flags. The constructor calls Enter, which starts the game, makes this
 * case the last mission and opens it. A test that begins later in the story writes keys into Data
 * first and then calls Enter again, so that the chapter is built from those saves; OnTheMap and
 * SundayEvening prepare two such points. Listen returns paragraph ids separated by spaces, or an
 * empty string when nothing was said, so a second Listen shows whether words repeat.
 */
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Scenes.Chapter04;
using Nightjar.Game.Windows.TopBar;
using Nightjar.Tests.Game.Story;

namespace Nightjar.Tests.Game.Scenes.Chapter04;

/// <summary>The Alhambra on the test chapter: the night of the gala from the front of the house to the office, Sunday, and the quay.</summary>
public sealed class AlhambraTests : InStory
{
    /// <summary>
    /// Chapters are counted from zero here, so the fourth case is 3, both for LastMission and for
    /// OpenChapter.
    /// </summary>
    private const int Fourth = 3;

    /// <summary>
    /// The nine finds that end the night: with the first eight held nothing is said, and the ninth
    /// sets M4BacksStageClueGetAll. 1404 is not among them, because the player already holds it on
    /// reaching the map.
    /// </summary>
    private static readonly string[] Backstage = ["1401", "1402", "1403", "1406", "1407", "1408", "1409", "1410", "1411"];

    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so every case has been
    /// through one Enter before its own body runs.
    /// </summary>
    public AlhambraTests() => Enter();

    /// <summary>Where the game is quit around the night's end.</summary>
    public enum Quit
    {
        /// <summary>
        /// S6144 is still unread when the game stops, so it is told again before S6145.
        /// </summary>
        BeforeTheWords,
        AfterTheWords,
    }

    /// <summary>
    /// Looked up at each use, so that after another Enter it gives the panel of the chapter now
    /// open.
    /// </summary>
    private static M4MainPanel Map => (M4MainPanel)Missions.GetPanelByName("MainPanel")!;

    [Fact]
    public void The_first_night_goes_from_the_front_of_the_house_through_the_show_to_the_map()
    {
        // The panel is named M4StartAminPanel while its saved key is M4StartAnimPanel. The two
        // spellings are separate strings and must not be swapped.
        Assert.Equal((true, false, "M1M2Narrative"), (IsShown("M4StartAminPanel"), IsOpen(WindowName.Window_Common), Music));
        Visit("StartAnim/Go");
        Run.Wait(2.5);
        Assert.Equal((true, true, "comedy"), (IsShown("StagePanel"), Data.GetOperationData("M4StartAnimPanel"), Music));

        Assert.Equal("S6136 S6137 S6138 S6139 S6140 S6141", Listen());
        // The fall shakes the whole root, so a zero position after the last words shows that the
        // shake has put it back.
        Assert.Equal(("escape", Vector2.Zero), (Music, UIRoot.Instance.m_RegionResolutionTran.Position));

        Visit("StageShow/ToMap");
        Assert.Equal((false, false, true), (IsShown("StagePanel"), IsShown("M4StartAminPanel"), IsOpen(WindowName.Window_Common)));
        Assert.True(Window_Common.GetWindow()!.m_TipRedIcon.Active);
        Assert.Equal((true, true), (Data.GetOperationData("M4StagePanel"), Data.GetGuideData("M4Start")));
        Run.Wait(1);
        Assert.Equal(("S6142", true, "dierole_s"), (Listen(), IsShown("MainPanel/GoStage"), Music));
        Assert.Equal(("1404", true), (Clues, Data.IsRole2Main));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_show_holds_each_beat_for_its_words_so_the_step_back_is_seen_before_the_weight_falls_and_only_the_fall_shakes()
    {
        Data.SaveOperationData("M4StartAnimPanel");
        Enter();
        var beats = new List<string>();
        while (!IsShown("StageShow/ToMap"))
        {
            Run.Wait(0.3);
            if (!IsOpen(WindowName.Window_Chat))
                continue;
            // Looks up to six times, 0.05 seconds apart, because one look could fall on a moment
            // when the shaking root passes through zero. Any stops at the first offset it sees.
            var shook = Enumerable.Range(0, 6).Any(_ =>
            {
                Run.Wait(0.05);
                return UIRoot.Instance.m_RegionResolutionTran.Position != Vector2.Zero;
            });
            beats.Add($"{Chat.m_ParagraphId} pia {Shown("People/Pia").X:0} weight {Shown("People/Weight").Y:0}{(shook ? " shaking" : "")}");
            ReadOn();
            // Fails with the list of beats once a tenth is recorded, so words that keep repeating
            // cannot hold the loop for ever.
            Assert.True(beats.Count < 10, string.Join(", ", beats));
        }

        // Pia goes from 0 to 50 on S6139 while the weight still hangs at 100, and the weight
        // reaches 0 on S6140, the one beat that shakes.
        Assert.Equal(
        [
            "S6136 pia 0 weight 100", "S6137 pia 0 weight 100", "S6138 pia 0 weight 100", "S6139 pia 50 weight 100",
            "S6140 pia 50 weight 0 shaking", "S6141 pia 50 weight 0",
        ], beats);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_game_quit_during_the_show_plays_it_again_from_the_curtain_with_the_troupe_back_where_they_began()
    {
        Data.SaveOperationData("M4StartAnimPanel");
        Enter();
        Assert.Equal((true, "comedy", false), (IsShown("StagePanel"), Music, IsOpen(WindowName.Window_Common)));
        Run.Wait(0.6);
        ReadOn();
        Run.Wait(0.6);
        ReadOn();

        Run.Wait(0.3);
        ReadOn();
        Run.Wait(0.3);
        ReadOn();
        // Pia has to have moved before the quit, or the 0 checked after it would prove no reset.
        Assert.Equal(50, MathF.Round(Shown("People/Pia").X));

        Enter();
        Assert.Equal((0, 100, false), (MathF.Round(Shown("People/Pia").X), MathF.Round(Shown("People/Weight").Y), IsShown("StageShow/ToMap")));
        Assert.Equal("S6136 S6137 S6138 S6139 S6140 S6141", Listen());
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_ninth_find_ends_the_night_once_from_any_scene_and_goes_back_to_the_office()
    {
        OnTheMap();
        // Leaves the map for another panel, so the count is shown to work away from it. S6143 is
        // heard here to keep it out of the results below.
        Missions.OpenPanelNoAnim(Missions.GetPanelByName("StageFloor")!);
        Assert.Equal("S6143", Listen());
        Data.AddClues(Backstage[..8]);
        Assert.Equal("", Listen());

        // The office takes the story on from there.
        Data.AddClues(Backstage[8..]);
        Assert.Equal("S6144 S6145", Listen());
        Assert.Equal((true, true), (Office.IsOpen, Data.GetWatchChatData("S6144")));
        // A further clue from outside the nine must not set off the ending again.
        Data.AddClues(["1414"]);
        Assert.Equal("", Listen());
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(Quit.BeforeTheWords, "S6144 S6145")]
    [InlineData(Quit.AfterTheWords, "S6145")]
    public void A_game_quit_at_the_night_s_end_still_says_it_and_still_goes_back_to_the_office(Quit quitAt, string said)
    {
        OnTheMap();
        Data.AddClues(Backstage);
        // The flag is saved as soon as the ninth clue is added, before any words are read. It
        // therefore cannot tell how much was heard; that rests on which paragraphs were watched.
        Assert.True(Data.GetOperationData("M4BacksStageClueGetAll"));
        if (quitAt == Quit.AfterTheWords)
            ReadOn();
        Assert.False(Office.IsOpen);

        Enter();
        Assert.Equal(said, Listen());
        Assert.Equal((true, true), (Office.IsOpen, Data.GetWatchChatData("S6144")));
        Assert.Empty(Errors);
    }

    [Fact]
    public void In_a_review_the_night_s_end_leads_straight_on_to_the_alley()
    {
        // The keys are saved after the chapter has opened, so the map is opened by hand instead of
        // through another Enter.
        OpenChapter(Fourth, inReview: true);
        Data.SaveOperationData("M4StartAnimPanel");
        Data.SaveOperationData("M4StagePanel");
        Map.Open();
        Assert.Equal("S6142", Listen());
        Data.AddClues(Backstage);
        Assert.Equal("S6144", Listen());
        Run.Wait(4);
        // S6145 is not spoken in a review, yet it must count as watched: it is the key that
        // SundayEvening saves to have the map open on the alley.
        Assert.Equal((false, true, true), (Office.IsOpen, IsShown("AlleyPanel"), Data.GetWatchChatData("S6145")));
        Assert.Equal("S6147", Listen());
        Assert.Empty(Errors);
    }

    [Fact]
    public void On_Sunday_the_map_opens_on_the_alley_and_the_watch_shop_stays_shut_until_Zeller_has_been_talked_round()
    {
        SundayEvening();
        Assert.Equal((true, "dierole_s", true), (IsShown("AlleyPanel"), Music, Data.IsRole2Main));
        Assert.Equal("S6147", Listen());

        Missions.m_MissionNow!.AnalyzeOk("1414");
        Visit("AlleyPanel/GoWatchShop");
        Assert.True(IsShown("WatchShop/ShopDoor"));
        Assert.Equal("S6150", Listen());
        Assert.Equal((false, true), (IsShown("WatchShop/ShopDoor"), IsShown("WatchShop/ZellerTalk")));

        // The saves carry over from the first half, where S6150 was heard, so this time the door
        // is already open and nothing is said.
        SundayEvening();
        Listen();
        Missions.OpenPanelNoAnim(Missions.GetPanelByName("WatchShop")!);
        Assert.Equal(("", false, true), (Listen(), IsShown("WatchShop/ShopDoor"), IsShown("WatchShop/ZellerTalk")));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_game_quit_as_Zeller_lets_Teo_in_finds_him_in_all_the_same()
    {
        SundayEvening();
        Listen();
        // Stands for a quit just after the words: S6150 counts as heard, and opening the shop must
        // still leave M4WatchShopDone at 1.
        Data.SaveWatchChatData("S6150");
        Missions.OpenPanelNoAnim(Missions.GetPanelByName("WatchShop")!);
        Assert.Equal(("", false, true), (Listen(), IsShown("WatchShop/ShopDoor"), IsShown("WatchShop/ZellerTalk")));
        Assert.Equal("1", Data.GetData("M4WatchShopDone", "0"));
    }

    [Fact]
    public void Once_the_case_is_closed_every_entry_goes_back_to_the_quay_for_the_shot()
    {
        Data.SaveOperationData("M4StartAnimPanel");
        Data.SaveOperationData("M4StagePanel");
        Data.SaveWatchChatData("S6145");
        Data.SaveOperationData("Mission4CloseCaseOk");
        // S6154 is left unread on both passes, so the second entry shows that merely arriving at
        // the quay does not use up the scene.
        for (var entry = 0; entry < 2; entry++)
        {
            Enter();
            Assert.Equal(("closecase_s", true, false), (Music, IsShown("M4PortPanel"), IsShown("AlleyPanel")));
            Assert.Equal("S6154", Chat.m_ParagraphId);
        }

        Assert.Empty(Errors);
    }

    /// <summary>Quits, starts the game again on the same saves, and goes into the fourth case.</summary>
    private void Enter()
    {
        Start();
        Data.LastMission = Fourth;
        OpenChapter(Fourth);

        // Once past the front of the house, the case opens on words over black.
        Run.Wait(2);
    }

    /// <summary>Saturday night after the show, with the inspector's words heard.</summary>
    private void OnTheMap()
    {
        Data.SaveOperationData("M4StartAnimPanel");
        Data.SaveOperationData("M4StagePanel");
        Enter();
        Assert.Equal("S6142", Listen());
        Assert.Equal("1", Map.m_Value);
    }

    /// <summary>
    /// Unlike OnTheMap, this leaves the alley's opening words unheard, so a caller that needs
    /// silence must call Listen first.
    /// </summary>
    private void SundayEvening()
    {
        Data.SaveOperationData("M4StartAnimPanel");
        Data.SaveOperationData("M4StagePanel");
        Data.SaveWatchChatData("S6145");
        Enter();
    }
}
