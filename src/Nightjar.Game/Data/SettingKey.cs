/*
 * Names entries of the settings dictionary that GameDataManager writes to file, so a key whose
 * text changes no longer finds its saved value.
 */
namespace Nightjar.Game.Data;

/// <summary>The settings that are used by key rather than through a property of the store.</summary>
public static class SettingKey
{
    public const string InstallTime = "InstallTime";
    public const string SaveInstallTime = "SaveInstallTime";
    public const string BuyAllHP = "BuyAllHP";
    public const string BuyAllTip = "BuyAllTip";
    public const string BuyAllGold = "BuyAllGold";
    public const string BuyAllGift = "BuyAllGift";
    public const string FirstBuyGold = "FirstBuyGold";
    public const string BuyTipPromotion = "BuyTipPromotion";
    public const string FirstGiftWindowClose = "FirstGiftWindowClose";
    public const string GuideStep = "GuideStep";
    public const string ShowGuideHP = "ShowGuideHP";

    public static string Unlocked(MissionName chapter) => chapter + "Unlock";

    /// <summary>
    /// The word "Finish" matters: during a replay SaveSetting also sets an operation for a key
    /// containing it. Mission1 gives "Mission1Finish".
    /// </summary>
    public static string Finished(MissionName chapter) => chapter + "Finish";

    public static string CaseClosed(MissionName chapter) => "OK_" + (int)chapter;
}
