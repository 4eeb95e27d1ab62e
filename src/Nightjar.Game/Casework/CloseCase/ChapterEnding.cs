using Nightjar.Game.Windows.TopBar;
namespace Nightjar.Game.Casework;

/// <summary>The steps with which a closed case hands the player back to the office.</summary>
public static class ChapterEnding
{
    private const string ChapterTwoFarewell = "220";

    private static GameDataManager Data => GameDataManager.Instance;

    /// <summary>Set once the culprit is cornered, so that the shooting starts again if the game is quit before it is over.</summary>
    public static string ShootOutKey(MissionName chapter) => chapter + "CloseCaseOk";

    public static string LastWords(int chapter) => chapter switch
    {
        5 => "SA5019",
        6 => "SA6020",
        8 => "SA8017",
        _ => "SA9017",
    };

    /// <summary>The room where the case's last words are said, when it is not the map that the interrogation leaves the player on.</summary>
    public static string? PlaceOfLastWords(int chapter) => chapter switch
    {
        6 => "KitchenPanel",
        7 => "PrayerRoomPanel",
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

    /// <summary>Counts the case as finished, with the notebook and every window closed and the top bar back.</summary>
    public static void Finish(Action? beforeCounting = null)
    {
        Window_Analyze.CloseWindow_Analyze();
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
