/*
 * Adds characters, hypotheses and hypothesis maps to the loaded chapter's records and reads them
 * back. AddRole and AddGuess share one path: find the id in the content tables, put the row in the
 * chapter's record, save unless told not to, then post the red-icon refresh. The records are null
 * until InitMissinData loads a chapter, and until then additions and saves have no effect.
 */
namespace Nightjar.Game.Data;

// The loaded chapter's characters and hypotheses, and how far each hypothesis is verified.
public sealed partial class GameDataManager
{
    /// <summary>The tables write "nobody" and "nothing" as "0" or as no text at all.</summary>
    public static bool IsRealId(string id) => id.Length > 2;

    /// <returns>The chapter's own entry; null for an unknown id, or while no chapter is loaded.</returns>
    public RoleInfo? AddRole(string RoleID, bool save = true)
    {
        // Without a chapter the test stops before the table is searched, so nothing is logged
        // either.
        if (missionRole is null || Known(roleData.GetRoleById(RoleID), RoleID, "添加解锁角色失败! RoleID:") is not { } row)
            return null;

        var role = missionRole.AddRole(row);
        // With save false the addition stays in memory until something calls SaveMissionCharacter.
        if (save)
            SaveMissionCharacter();
        Post(NotificationName.RefreshRedIcon);
        return role;
    }

    /// <summary>The characters met, not counting those known from the start.</summary>
    public IReadOnlyList<RoleInfo> GetMissionRole() => missionRole?.RoleData ?? [];

    public RoleInfo? GetMissionRoleByID(string roleID)
    {
        var chapter = (LastMission + 1).ToString();
        // LastMission 0 looks for row "1", and of several such rows the last decides. A character
        // listed there is answered from the full table, any other only from those the chapter has
        // added.
        var isKnownFromStart = normalShowRole.DefaultRole.FindLast(row => row.ID == chapter)?.RoleIDS.Contains(roleID) == true;
        return (isKnownFromStart ? roleData : missionRole)?.GetRoleById(roleID);
    }

    public void SaveMissionCharacter() => WriteChapterFile(SaveFiles.Roles, missionRole);

    /// <returns>The table's row; null for an unknown id, or while no chapter is loaded.</returns>
    public GuessDataInfo? AddGuess(string guessId, bool save = true)
    {
        if (missionGuessData is null || Known(GetGuessDataInfo(guessId), guessId, "添加猜想失败!-没有对应的猜想:") is not { } row)
            return null;

        missionGuessData.AddGuessInfo(row);
        if (save)
            SaveMissionGuessData();
        Post(NotificationName.RefreshRedIcon);
        return row;
    }

    public GuessDataInfo? GetMissionGuessInfoByID(string guessId) => missionGuessData?.GetGuessInfoById(guessId);

    public IReadOnlyList<GuessDataInfo> GetMissionGuess() => missionGuessData?.GuessData ?? [];

    public void RemoveMissionGuess(string guessId)
    {
        missionGuessData?.RemoveGuess(guessId);
        SaveMissionGuessData();
    }

    public void SaveMissionGuessData() => WriteChapterFile(SaveFiles.Guesses, missionGuessData);

    public void NewGuessMap(string guessId)
    {
        missonGRMapData?.NewGuessReasonMapItem(guessId);
        SaveMissionGuessMapData();
    }

    public GuessReasonMapItem AddGuessMap(GuessReasonMapItem item)
    {
        missonGRMapData?.AddGuessReasonMapItem(item);
        SaveMissionGuessMapData();
        return item;
    }

    public void RemoveMissionGuessMapData(string guessId)
    {
        missonGRMapData?.RemoveMapData(guessId);
        SaveMissionGuessMapData();
    }

    public GuessReasonMapItem? GetMissionGuessMapDataByID(string guessId) => missonGRMapData?.GetItemById(guessId);

    public List<GuessReasonMapItem> GetMissionVerifyMapData() => missonGRMapData?.GRMapInfoList.FindAll(item => item.IsVerify) ?? [];

    public bool IsMissionGuessVerify(string ID) => GetMissionGuessMapDataByID(ID) is { IsVerify: true };

    /// <summary>
    /// Compares counts, not ids: three hypotheses with two maps give false even when both maps are
    /// verified. A loaded chapter with neither gives true; no chapter gives false.
    /// </summary>
    public bool IsMissionGuessAllVerify() =>
        missonGRMapData?.GRMapInfoList is { } maps && maps.Count >= GetMissionGuess().Count && maps.TrueForAll(item => item.IsVerify);

    public void SaveMissionGuessMapData() => WriteChapterFile(SaveFiles.GuessMaps, missonGRMapData);

    private static T? Known<T>(T? row, string id, string error) where T : class
    {
        // IsRealId needs more than two characters, so a failed lookup of "0" passes silently while
        // a longer unknown id is logged.
        if (row is null && IsRealId(id))
            Log.Error(error + id);
        return row;
    }
}
