/*
 * Loads the content tables into the properties that the rest of the manager searches by id. Each
 * Init method fills its own share, and the properties start as empty objects, so a lookup made
 * before loading finds nothing instead of failing. InitConfigData therefore has to run before
 * AddRole and AddGuess can find a row. Hypotheses and closing scripts are indexed by id, and
 * dialogue paragraphs from three tables are merged into one dictionary.
 */
namespace Nightjar.Game.Data;

// The content tables, read once. One that is missing or broken is logged and left empty.
public sealed partial class GameDataManager
{
    /// <summary>
    /// Also the marker for the chapter's own hypothesis file, which InitMisssionGuessData reads.
    /// </summary>
    private const string GuessDataDamaged = "GuessData-配置损坏！";
    private const string CloseCaseDamaged = "CloseCase-配置损坏！";

    public Dictionary<string, GuessDataInfo> mGuessDataDic { get; private set; } = [];

    public Dictionary<string, CloseCaseInfo> mCloseCaseDataDic { get; private set; } = [];

    public RoleDatas roleData { get; private set; } = new();

    public NormalShowRole normalShowRole { get; private set; } = new();

    public CluesData clues { get; private set; } = new();

    public ReasonsData reasons { get; private set; } = new();

    public TipData tipData { get; private set; } = new();

    public CaseBackData caseBackData { get; private set; } = new();

    public Dictionary<string, ChatIdData> m_ChatParagraphDic { get; } = [];

    /// <summary>The speaker of each line of dialogue, filled by the <see cref="LanguageManager"/>.</summary>
    public Dictionary<string, string> m_ChatManDic { get; } = [];

    public void InitConfigData()
    {
        mGuessDataDic = Index(Tables.Read<JsonGuessData>("GuessData", LogAfter(GuessDataDamaged))?.GuessData, guess => guess.GuessID, GuessDataDamaged);
        mCloseCaseDataDic = Index(Tables.Read<CloseCaseData>("CloseCase", LogAfter(CloseCaseDamaged))?.CloseCase, script => script.ID, CloseCaseDamaged);

        // Drops the failure's own text, so the three reads below log the same message whichever of
        // them fails.
        Action<string> rolesFailed = _ => Log.Error("初始角色失败");
        // A failed character table ends the method here, leaving roleData, normalShowRole and
        // caseBackData as they were.
        if (Tables.Read<RoleDatas>("RoleData", rolesFailed) is not { } roles)
            return;
        roleData = roles;
        normalShowRole = Tables.Read<NormalShowRole>("DefaultRole", rolesFailed) ?? new();
        caseBackData = Tables.Read<CaseBackData>("CaseBack", rolesFailed) ?? new();
    }

    public void InitChatsData()
    {
        // Order matters, because the first paragraph with an id stays: one in ChatIDs wins over
        // the same id in ChatIDs2 or ChatIDs3. Repeats found while reading the later two are
        // logged only as information.
        AddParagraphs(nameof(JsonChatIDs.ChatIDs), table => table.ChatIDs, Log.Error);
        AddParagraphs(nameof(JsonChatIDs.ChatIDs2), table => table.ChatIDs2, Log.Info);
        AddParagraphs(nameof(JsonChatIDs.ChatIDs3), table => table.ChatIDs3, Log.Info);
    }

    public void InitCluesData() => clues = Tables.Read<CluesData>("Clues", _ => Log.Error("初始线索失败")) ?? new();

    public void InitReasonsData() => reasons = Tables.Read<ReasonsData>("Reasons", _ => Log.Error("初始推论失败")) ?? new();

    public void InitTipData()
    {
        // Testing for the table first means that its absence leaves tipData as it was, without the
        // error below.
        if (Tables.Find("TipConsume") is not null)
        {
            tipData = Tables.Read<TipData>("TipConsume", failure =>
            {
                Log.Info(failure);
                Log.Error("缺少 TipConsume 文件");
            }) ?? new();
        }

        // Comes from the player's save, not a content table, so it is read whether or not the
        // table exists.
        gameTips = FileManager.ReadRecord<GameTips>(SaveFiles.BoughtTips, Log.Info) ?? new();
    }

    public GuessDataInfo? GetGuessDataInfo(string guessId) => mGuessDataDic.GetValueOrDefault(guessId);

    /// <summary>The closing script of the chapter being played.</summary>
    public CloseCaseInfo? GetCloseCaseData() => mCloseCaseDataDic.GetValueOrDefault("CC100" + ((int)MissionManager.Instance.GetNowMissionName() + 1));

    /// <returns>The key of the character's name; empty for an unknown character.</returns>
    public string GetRoleNameByID(string RoleID) => roleData.GetRoleById(RoleID)?.NameID ?? "";

    private static Action<string> LogAfter(string marker) => failure => Log.Error(marker + failure);

    private void AddParagraphs(string name, Func<JsonChatIDs, List<ChatIdData>> rowsOf, Action<string> logRepeat)
    {
        var table = Tables.Read<JsonChatIDs>(name, LogAfter(name + ":")) ?? new();
        foreach (var paragraph in rowsOf(table).Where(row => row.ChatID.Count > 0 && !row.ID.IsNull()))
        {
            // Only the first element is used, split into separate ids: "a;b;" becomes "a" and "b".
            // The Count test above guarantees that there is one.
            paragraph.ChatID = [.. paragraph.ChatID[0].Split(';', StringSplitOptions.RemoveEmptyEntries)];
            if (!m_ChatParagraphDic.TryAdd(paragraph.ID, paragraph))
                logRepeat($"{name}:{paragraph.ID}");
        }
    }

    /// <summary>Of two rows with one id the first stays.</summary>
    private static Dictionary<string, T> Index<T>(List<T>? rows, Func<T, string> idOf, string marker)
    {
        // Built afresh on each call, so the caller's assignment replaces the former index; null
        // rows, from a failed read, give an empty one.
        Dictionary<string, T> index = [];
        foreach (var row in rows ?? [])
        {
            if (!index.TryAdd(idOf(row), row))
                Log.Error($"{marker}The id '{idOf(row)}' is repeated.");
        }

        return index;
    }
}
