namespace Nightjar.Game.Data;

// What the player has been shown, across chapters: lessons, dialogues and bought hints.
public sealed partial class GameDataManager
{
    /// <summary>The flag of the first chapter's lesson being complete.</summary>
    public const string GuideOK = "GuideOK";

    private const string GuideDamaged = "引导存档损坏！";
    private const string WatchedPrefix = "WatchChat_";

    private Dictionary<string, string> m_GuideDic = [];
    private Dictionary<string, string> m_GuideDic2 = [];
    private Dictionary<string, string>? m_ChatDataDic;
    private GameTips gameTips = new();

    public bool IsGuideOk => GetGuideData(GuideOK);

    /// <summary>Reads the flags. A first chapter whose lesson was left unfinished is wiped, to start over.</summary>
    public void InitGuide()
    {
        m_GuideDic = SaveFiles.ReadDictionary(SaveFiles.Guide, GuideDamaged);

        // Nobody gets past the first chapter without its lesson, so it is the file that has gone wrong.
        if (!m_GuideDic.ContainsKey(GuideOK) && LastMission > 0)
            SaveGuideData(GuideOK);

        var watched = SaveFiles.ReadDictionary(SaveFiles.WatchedChats, "聊天存档损坏！");
        m_ChatDataDic = m_GuideDic.ContainsKey(GuideOK) ? watched : [];
        StartOverUnlessComplete(m_GuideDic, Enum.GetValues<MissionName>().Select(chapter => SaveFiles.BaseName(chapter)));

        m_GuideDic2 = SaveFiles.ReadDictionary(SaveFiles.ReviewGuide, GuideDamaged);
        StartOverUnlessComplete(m_GuideDic2, [SaveFiles.BaseName(MissionName.Mission1, inReview: true)]);
    }

    /// <summary>Reads a review's flags during a review, or when <paramref name="isCaseBack"/> asks for them.</summary>
    public bool GetGuideData(string key, bool isCaseBack = false) =>
        (isCaseBackGame || isCaseBack ? m_GuideDic2 : m_GuideDic).GetValueOrDefault(key) == True;

    public void SaveGuideData(string key)
    {
        var (file, flags) = isCaseBackGame ? (SaveFiles.ReviewGuide, m_GuideDic2) : (SaveFiles.Guide, m_GuideDic);
        flags[key] = True;
        SaveFiles.WriteDictionary(file, flags);
        if (key != GuideOK)
            return;

        // From here on the chapter's files are believed, so they must be up to date.
        SaveOperationData();
        SaveMissionCharacter();
        SaveMissionReason();
        SaveMissionClues();
    }

    public void ClearGuide() => m_GuideDic = [];

    public void ClearReviewGuide() => m_GuideDic2 = [];

    public bool GetWatchChatData(string Key) =>
        isCaseBackGame ? GetOperationData(Key) : m_ChatDataDic?.GetValueOrDefault(WatchedPrefix + Key) == True;

    public void SaveWatchChatData(string Key)
    {
        if (isCaseBackGame)
        {
            SaveOperationData(Key, True);
        }
        else if (m_ChatDataDic is not null)
        {
            m_ChatDataDic[WatchedPrefix + Key] = True;
            SaveFiles.WriteDictionary(SaveFiles.WatchedChats, m_ChatDataDic);
        }
    }

    public void ClearSayChatData() => m_ChatDataDic = [];

    public bool IsTipUnLock(int ID) => gameTips.IsUnLock(ID);

    /// <summary>In the order they were bought.</summary>
    public IReadOnlyList<int> GetUnLockTips() => gameTips.TipIDs;

    public void AddUnLockTip(int ID)
    {
        gameTips.AddUnLock(ID);
        FileManager.WriteRecord(SaveFiles.BoughtTips, gameTips);
    }

    public void ClearGameTipData() => gameTips.Init();

    private static void StartOverUnlessComplete(Dictionary<string, string> flags, IEnumerable<string> baseNames)
    {
        if (flags.ContainsKey(GuideOK))
            return;
        flags.Clear();
        foreach (var baseName in baseNames)
            SaveFiles.DeleteRecords(baseName);
    }
}
