namespace Nightjar.Game.Core.Services;

public static class AdConst
{
    public const string RewardPlacement = "rewarded_video";

    /// <summary>Seconds between interstitials, of which the game shows none.</summary>
    public const int NormalAdCd = 240;

    public static VideoAccount Account { get; } = new("ombri_123", TaskCompleted: true, Paid: 1, Channel: "", Gender: "", Age: -1, Tags: []);
}
