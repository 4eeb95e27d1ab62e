namespace Nightjar.Game.Casework;

/// <summary>Where the open chapter keeps the pictures and layouts of its case.</summary>
public static class CasePackages
{
    public static string Pictures => MissionManager.Instance.nowMissionName.ToString();

    public static string Templates => MissionManager.Instance.nowMissionName + nameof(AssetBundleNames.prefabs);

    public static bool IsFirstChapter => MissionManager.Instance.GetNowMissionName() == MissionName.Mission1;
}
