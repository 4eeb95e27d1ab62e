namespace Nightjar.Game.Windows.Title;

// Restarting the current chapter, and the developer's buttons behind the hidden tap target.
public sealed partial class Window_Start
{
    private int touchCount1;

    /// <summary>The button that restarts the chapter.</summary>
    public required Element m_ClearBtn { get; init; }

    public required Element m_DebugBtn { get; init; }

    public required Label m_DebugText { get; init; }

    private static GameDataManager Data => GameDataManager.Instance;

    public void Btn_MissionDataDelete() =>
        Window_CW.OpenWindow().ShowMissionDataDelete(() =>
            Window_CW.OpenWindow().ShowMissionDataDelete2(() =>
                Btn_ClearLvData(Data.LastMission + 1, isClearTip: false)));

    public void Btn_OpenDebug()
    {
        if (++touchCount1 < AppSettings.Current.DeveloperTapCount)
            return;
        (touchCount1, m_DebugBtn.Active) = (0, true);
    }

    public void Btn_DebugTest()
    {
        Data.IsDebugTest = !Data.IsDebugTest;
        m_DebugText.Text = Data.IsDebugTest ? "调试模式已开启" : "调试模式已关闭";
        UIRoot.Instance.m_DebugText.SetActive(Data.IsDebugTest);
    }

    /// <summary>Starts again as a well-off new player.</summary>
    public void Btn_ClearData()
    {
        foreach (var file in (ReadOnlySpan<string>)["TipConsume", SaveFiles.Guide, SaveFiles.WatchedChats, SaveFiles.Setting])
            FileManager.DeleteFile(file);
        DeleteEveryChapter();
        Data.InitSettingData();
        Data.InstallIfNew(Tools.Timestamp(), hp: 60, gold: 150, tips: 5);
        Data.Language = LanguageManager.Instance.GetNowLanguage();
    }

    public void Btn_ClearLvData(int index) => Btn_ClearLvData(index, isClearTip: true);

    /// <param name="index">The chapter to restart, counted from 1; 0 clears everything.</param>
    /// <param name="isClearTip">Whether what was bought for it goes too: its unlocking, and all hints.</param>
    public void Btn_ClearLvData(int index, bool isClearTip)
    {
        FileManager.DeleteFile(SaveFiles.Guide);
        if (isClearTip)
            FileManager.DeleteFile(SaveFiles.BoughtTips);
        FileManager.DeleteFile(SaveFiles.WatchedChats);

        if (index > 0)
            RestartChapter((MissionName)(index - 1), isClearTip);
        else
            ClearEverything();
        UIRoot.Instance.ShowFloatingText(LanguageManager.GetText("SYS1168"));
    }

    private static void RestartChapter(MissionName chapter, bool isClearTip)
    {
        if (Data.IsGuideOk)
        {
            Data.LastMission = (int)chapter;
            Data.ClearGuide();
            if (isClearTip)
                Data.SaveSetting(SettingKey.Unlocked(chapter), "0");
            Data.SaveSetting(SettingKey.CaseClosed(chapter), "0");
            Data.SaveGuideData(GameDataManager.GuideOK);

            // After the flag, whose saving writes the loaded chapter's files out again.
            SaveFiles.DeleteChapter(SaveFiles.BaseName(chapter));
        }

        if (isClearTip)
            Data.ClearGameTipData();
        Data.ClearSayChatData();
    }

    private static void ClearEverything()
    {
        DeleteEveryChapter();
        Data.ClearGuide();
        Data.ClearSetting();
        Data.Language = LanguageCode.Chinese;
    }

    private static void DeleteEveryChapter()
    {
        foreach (var chapter in Enum.GetValues<MissionName>())
            SaveFiles.DeleteChapter(SaveFiles.BaseName(chapter));
    }
}
