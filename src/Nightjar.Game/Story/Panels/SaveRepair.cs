namespace Nightjar.Game.Story;

/// <summary>
/// A paragraph is marked watched before its rewards are handed over one notice at a time, so quitting in between would lose them.
/// Opening a scene hands over, without ceremony, whatever is missing.
/// </summary>
public static class SaveRepair
{
    /// <summary>
    /// Begins the operation flag of a paragraph that was started as a call, for a hypothesis, or after the find that plays it was
    /// saved: whatever quit it, nothing will start it again.
    /// </summary>
    public const string StartedPrefix = "xxchat_";

    /// <summary>
    /// Each chapter's paragraphs whose end hands over characters, a hypothesis, clues or a call. Every one of them must be here:
    /// the content check holds each chapter's scripts to it.
    /// </summary>
    public static IReadOnlyDictionary<MissionName, string[]> RewardingParagraphs { get; } = new Dictionary<MissionName, string[]>
    {
        [MissionName.Mission1] = ["S6003", "S6006", "S6010", "S60140", "S6018", "S6019", "S6020", "S6021"],
        [MissionName.Mission2] = ["S6051", "S6052", "S6053", "S6055", "S6061", "S6073", "SS1217"],
        [MissionName.Mission3] = ["S6103", "S6104", "S6106", "S6121", "S6124", "SS1350", "SS1353", "SS2014"],
        [MissionName.Mission4] = ["S6142", "S6147", "S6150", "SS1420"],
        [MissionName.Mission5] = ["S6158", "S6169", "S6170", "S6173", "S6174", "SS1536"],
        [MissionName.Mission6] = ["S7002", "S7007", "S7017", "S7018", "S7020", "S7025", "SS1627", "SS1632"],
        [MissionName.Mission7] = ["S8003", "S8004", "S8006", "S8016", "S8020", "SS1704", "SS1708", "SS1720", "SS1724"],
        [MissionName.Mission8] = ["S8022", "S8023", "S8024", "S80251", "S8026", "S80291", "S8030", "S8031", "S8032"],
        [MissionName.Mission9] = ["S9004", "S9007", "S9008", "S9011", "S9012", "S9014", "S9019", "S9023", "S9024", "S9025", "SS1913", "SS1919", "SS1920", "SS1930"],
        [MissionName.Mission10] = ["S1009", "S10008", "S10010", "S10012", "S10013", "S10021", "S10027", "SS10014", "SS10016", "SS10026", "SS10030", "SS10031"],
    };

    private static GameDataManager Data => GameDataManager.Instance;

    /// <summary>Notes a paragraph that nothing would start again if it were cut short, so that opening a scene hands over its rewards.</summary>
    public static void Started(string paragraphId) => Data.SaveOperationData(StartedPrefix + paragraphId);

    /// <summary>Whether a paragraph has been heard, or begun where nothing would start it again: either way the player knows what it told.</summary>
    public static bool IsBegun(string paragraphId) => Data.GetWatchChatData(paragraphId) || Data.GetOperationData(StartedPrefix + paragraphId);

    public static void Run()
    {
        FixData(RewardingParagraphs[MissionManager.Instance.nowMissionName].Where(Data.GetWatchChatData));
        FixData(Data.OperationKeys().Where(key => key.Contains(StartedPrefix)).Select(key => key.Replace(StartedPrefix, "")));
    }

    private static void FixData(IEnumerable<string> paragraphIds)
    {
        foreach (var paragraph in paragraphIds.Select(id => Data.m_ChatParagraphDic.GetValueOrDefault(id)).OfType<ChatIdData>())
            FixData2(paragraph);
    }

    private static void FixData2(ChatIdData paragraph)
    {
        if (!paragraph.GuessID.IsNull() && Data.GetMissionGuessInfoByID(paragraph.GuessID) is null)
            Data.AddGuess(paragraph.GuessID);
        Data.AddMissingClues(paragraph.ClueIds());
        foreach (var role in paragraph.RoleIds().Where(role => Data.GetMissionRoleByID(role) is null))
            Data.AddRole(role);

        // The game may have been quit before its call could ring.
        FixData([paragraph.Call]);
    }
}
