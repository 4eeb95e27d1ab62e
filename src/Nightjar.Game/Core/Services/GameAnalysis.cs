/*
 * Turns moments of play into events for the platform's analytics. Init starts the service under a
 * channel name derived from TobrineSDK's m_IAPtype, so TobrineSDK.Init has to run before it.
 * Moments that need only a name go through Count, while SetUserLevel sends nothing and just writes
 * a saved setting.
 */
namespace Nightjar.Game.Core.Services;

/// <summary>The moments that the game reports. Those with empty bodies are marked in the game but not sent.</summary>
public static class GameAnalysis
{
    private static IAnalytics Service => World.Current.Platform.Analytics;

    public static void Init()
    {
        // Before TobrineSDK.Init stores the channel, m_IAPtype is GoogleAndIos, and the name would
        // come out as "Google Play_ombri" for any build.
        var channel = TobrineSDK.Instance.m_IAPtype switch
        {
            IAPTYPE.GoogleAndIos => "Google Play",
            IAPTYPE.AiBei => "AiBei",
            _ => "其他",
        };
        Service.Start(AppSettings.Current.AnalyticsClientId, channel + "_ombri", CurrentBundleVersion.version, asksPermission: true);
    }

    public static void SetAccount() => Service.SetUser(new AnalyticsUser(Service.DeviceId, "anonymous", "male", 0, "ombri"));

    /// <summary>Records, once, that the player has come as far as this milestone.</summary>
    public static void SetUserLevel(int level)
    {
        // Level 3 gives the key "UserLevel3". The flag is written only while it still reads false,
        // so reaching the level again saves nothing.
        var key = "UserLevel" + level;
        if (!GameDataManager.Instance.GetSetttingData(key, false))
            GameDataManager.Instance.SaveSetting(key, true);
    }

    /// <summary>
    /// Chapters share one event name and differ in the second argument: chapter 2 sends "回顾第2章".
    /// </summary>
    public static void OpenCaseBack(int chapter) => Service.Event("回顾章节", $"回顾第{chapter}章", 1);

    public static void VideoGetTip() => Count("看视频得提示");

    public static void VideoSpeedUpAnalyze(string clueId) => Count("观看视频加速分析");

    public static void VideoGo() => Count("观看视频结案复活");

    public static void VideoHP() => Count("观看视频加体力");

    /// <summary>
    /// Here the chapter is part of the event name, so each chapter counts as its own event, such as
    /// "章节2通关".
    /// </summary>
    public static void MissionOk(int chapter) => Count($"章节{chapter}通关");

    public static void GuideOver() => Count("教程结束");

    public static void NetWorkError() { }

    public static void ConnectError() { }

    public static void ConnectOK() { }

    public static void StartCloseCase(string id) { }

    public static void CloseCaseFilad(string id) { }

    public static void StartVerify(string id) { }

    public static void SignInGet(int giftType, int amount) { }

    public static void CheckGoldNum() { }

    public static void ClickMoreGame(int index) { }

    public static void OpenMoreGame() { }

    public static void VerifyError(IReadOnlyDictionary<string, object> parameters) { }

    public static void OnPurchase(string item, int count, int price) { }

    public static void OnUse(string item, int count) { }

    private static void Count(string name) => Service.Event(name, name, 1);
}
