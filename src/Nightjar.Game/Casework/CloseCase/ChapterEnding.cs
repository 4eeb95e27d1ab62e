using Nightjar.Game.Windows.TopBar;
namespace Nightjar.Game.Casework;

/// <summary>The steps with which a closed case hands the player back to the office.</summary>
public static class ChapterEnding
{
    private const string ChapterTwoFarewell = "220";

    private const string UnfinishedKey = "EndingUnfinished";
    private const string SeventhEndPanel = "M7地图Panel";

    private static GameDataManager Data => GameDataManager.Instance;

    /// <summary>
    /// The chapter whose ending a quit cut short: its last words not yet said, or the seventh's end panel not yet left. The office
    /// sends the player back to it before anything else.
    /// </summary>
    public static MissionName? UnfinishedEnding =>
        Enum.TryParse<MissionName>(Data.GetSetttingData(UnfinishedKey, ""), out var chapter) ? chapter : null;

    /// <summary>Set once the culprit is cornered, so that the shooting starts again if the game is quit before it is over.</summary>
    public static string ShootOutKey(MissionName chapter) => chapter + "CloseCaseOk";

    public static string LastWords(int chapter) => chapter switch
    {
        5 => "SA5019",
        6 => "SA6020",
        7 => "SA7017",
        8 => "SA8017",
        _ => "SA9017",
    };

    /// <summary>
    /// The room where the case's last words are said, when it is not the map that the interrogation leaves the player on as it is.
    /// Corrie Water's map is opened afresh, through black, so that it comes back at dusk.
    /// </summary>
    public static string? PlaceOfLastWords(int chapter) => chapter switch
    {
        6 => "KitchenPanel",
        7 => "PrayerRoomPanel",
        8 => MissionManager.MainPanel,
        _ => null,
    };

    /// <summary>Says the case's last words: on the map, or in their own room, which the player is taken to through black.</summary>
    public static void SayLastWords(int chapter, [ParagraphId] string lastWords, Action then)
    {
        void Say() => GameFactory.StartChat(lastWords, _ => then());
        if (PlaceOfLastWords(chapter) is { } place)
            UIRoot.Instance.PassThroughBlack(() => MissionManager.Instance.OpenPanelByNameNoAnim(place), after: Say);
        else
            Say();
    }

    /// <summary>From the closing on, until the chapter is left, a quit brings the player back to its ending.</summary>
    public static void MarkUnfinished(MissionName chapter)
    {
        if (!Data.isCaseBackGame)
            Data.SaveSetting(UnfinishedKey, chapter.ToString());
    }

    /// <summary>The chapter has been left, by whatever way: there is no ending of its own to come back to.</summary>
    public static void Left(MissionName chapter)
    {
        if (UnfinishedEnding == chapter)
            Data.SaveSetting(UnfinishedKey, "");
    }

    /// <summary>Takes up an ending where the quit left it: the last words if they were not all heard, and then the way on.</summary>
    public static void Resume(MissionName chapter)
    {
        var number = (int)chapter + 1;
        var lastWords = LastWords(number);
        if (Data.GetWatchChatData(lastWords))
            WayOn(chapter);
        else
            SayLastWords(number, lastWords, () => WayOn(chapter));
    }

    /// <summary>After the last words: the seventh case's end panel, which leads on to the next, or the curtain to the office.</summary>
    public static void WayOn(MissionName chapter)
    {
        if (chapter == MissionName.Mission7)
            MissionManager.Instance.OpenPanelByName(SeventhEndPanel);
        else
            PlainReturn();
    }

    /// <summary>Counts the case as finished, with the notebook and every window closed and the top bar back.</summary>
    public static void Finish(Action? beforeCounting = null)
    {
        Window_Analyze.PutAway();
        WindowManager.Instance.CloseAllWindow();
        Window_Common.OpenWindow();
        beforeCounting?.Invoke();
        var finished = (MissionName)Data.LastMission;
        Data.LastMission++;
        Data.SaveSetting(SettingKey.Finished(finished), true);
    }

    public static void PlainReturn() => GameLoading.Instance.ShowLoading(
        () =>
        {
            UIRoot.Instance.SetChapterMasks(false);
            InitPanel.Instance.GoNext(null);
            MissionManager.Instance.CloseMissionNow();
        },
        End: null);

    /// <summary>The second case closes on a black screen and a line of farewell.</summary>
    public static void ChapterTwoReturn() => GameLoading.Instance.ShowLoading(
        () =>
        {
            UIRoot.Instance.ShowBlackEx(0);
            MissionManager.Instance.CloseMissionNow();
        },
        () => UIRoot.Instance.ShowLoadText(LanguageManager.GetText(ChapterTwoFarewell), 1, () => UIRoot.Instance.HideLoadText(1.5f, () =>
        {
            UIRoot.Instance.SetChapterMasks(false);
            InitPanel.Instance.GoNext(null);
        })));

    /// <summary>Hands over to the shooting scene of the panel of that name, which finishes the case when the shot is made.</summary>
    public static void StartShooting([PanelName] string panelName)
    {
        var panel = MissionManager.Instance.GetPanelByName(panelName);
        if (panel is not IShootingGame game)
        {
            Log.Error("没有射击面板:" + panelName);
            return;
        }

        panel.SetActiveTrue();
        game.StartGame();
    }
}
