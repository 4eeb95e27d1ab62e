namespace Nightjar.Game.Data;

// Which chapter's progress is loaded, and its operation dictionary: the flags and values that its scenes record.
public sealed partial class GameDataManager
{
    private Dictionary<string, string>? m_MissionDataDic;

    /// <summary>The base name of the loaded chapter's files; empty until one is loaded.</summary>
    public string m_MissionDataFileName { get; private set; } = "";

    public CluesData? nowMissinClues { get; private set; }

    public ReasonsData? nowMissinReasons { get; private set; }

    public RoleDatas? missionRole { get; private set; }

    public JsonGuessData? missionGuessData { get; private set; }

    public GuessReasonMapData? missonGRMapData { get; private set; }

    /// <summary>Loads a chapter's progress. An index that is no chapter's gives an empty context named by its number.</summary>
    public void InitMissinData(int MissionIndex)
    {
        m_MissionDataFileName = SaveFiles.BaseName((MissionName)MissionIndex, isCaseBackGame);
        if (isCaseBackGame)
            LastMission = MissionIndex;

        InitOperationData();
        InitMissinCluseData();
        InitMissinReasonsData();
        InitMissinRoleData();
        InitMisssionGuessData();
        InitMisssionGuessMapData();
    }

    public void InitOperationData()
    {
        var saved = SaveFiles.ReadDictionary(m_MissionDataFileName, SaveFiles.OperationsDamaged);

        // The first chapter starts over until its lesson is complete.
        m_MissionDataDic = IsGuideOk || (isCaseBackGame && caseBackMision != 0) ? saved : [];
    }

    public void InitMissinCluseData() => nowMissinClues = ReadChapterFile<CluesData>(SaveFiles.Clues, Log.Info);

    public void InitMissinReasonsData() => nowMissinReasons = ReadChapterFile<ReasonsData>(SaveFiles.Reasons, Log.Info);

    public void InitMissinRoleData() => missionRole = ReadChapterFile<RoleDatas>(SaveFiles.Roles, Log.Info);

    public void InitMisssionGuessData() => missionGuessData = ReadChapterFile<JsonGuessData>(SaveFiles.Guesses, LogAfter(GuessDataDamaged));

    public void InitMisssionGuessMapData() =>
        missonGRMapData = ReadChapterFile<GuessReasonMapData>(SaveFiles.GuessMaps, LogAfter("GuessReasonMapData-配置损坏！"));

    public bool GetOperationData(string Key) => GetData(Key, "") == True;

    public string GetData(string Key, string DefaultValue) => m_MissionDataDic?.GetValueOrDefault(Key) ?? DefaultValue;

    public List<string> OperationKeys() => [.. m_MissionDataDic?.Keys.AsEnumerable() ?? []];

    public void SaveData(string Key, string Value) => SaveOperationData(Key, Value);

    public void SaveOperationData(string Key, string value = True)
    {
        m_MissionDataDic?[Key] = value;
        SaveOperationData();
    }

    public void SaveOperationData()
    {
        if (m_MissionDataDic is not null)
            SaveFiles.WriteDictionary(m_MissionDataFileName, m_MissionDataDic);
    }

    /// <summary>Takes whole items out of a value that is a list joined with ";".</summary>
    public void DeleteArrayData(string Key, string[] Values)
    {
        if (Values.Length > 0 && m_MissionDataDic?.GetValueOrDefault(Key) is { } list)
            SaveOperationData(Key, string.Join(';', list.Split(';').Where(item => !Values.Contains(item))));
    }

    private T ReadChapterFile<T>(string ending, Action<string> reportDamage) where T : class, new() =>
        FileManager.ReadRecord<T>(m_MissionDataFileName + ending, reportDamage) ?? new T();

    private void WriteChapterFile<T>(string ending, T? record)
    {
        if (record is not null)
            FileManager.WriteRecord(m_MissionDataFileName + ending, record);
    }
}
