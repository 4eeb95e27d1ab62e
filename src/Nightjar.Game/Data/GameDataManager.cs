namespace Nightjar.Game.Data;

/// <summary>
/// The one store of game data: the tables, the player's resources, and the progress of one chapter.
/// Every change is written to its file at once, so there is never anything to save on quitting.
/// </summary>
public sealed partial class GameDataManager
{
    /// <summary>How a flag that is set is stored.</summary>
    public const string True = "1";

    private Dictionary<string, string>? m_SettingDic;

    public static GameDataManager Instance => World.Current.Singles.GetOrCreate(static () => new GameDataManager());

    public bool IsGameDataInit { get; private set; }

    /// <summary>The developer switch. It is never saved.</summary>
    public bool IsDebugTest { get; set; }

    /// <summary>The second detective is the one whose side of a dialogue the player is on.</summary>
    public bool IsRole2Main { get; set; }

    public bool IsShowAd { get; set; } = true;

    /// <summary>The time has arrived and what waited for it has been done.</summary>
    public bool ServerBackInfo { get; set; }

    /// <summary>A finished chapter is being replayed: its progress, lessons and watched dialogues are kept apart from the real ones.</summary>
    public bool isCaseBackGame { get; set; }

    /// <summary>The chapter being replayed.</summary>
    public int caseBackMision { get; private set; }

    public void Init()
    {
        InitConfigData();
        InitSettingData();
        InitChatsData();
        InitCluesData();
        InitReasonsData();
        InitGuide();
        InitTipData();
        IsGameDataInit = true;
    }

    public void InitSettingData() => m_SettingDic = SaveFiles.ReadDictionary(SaveFiles.Setting, "设置存档损坏！");

    /// <summary>Any value but "1" is false, whatever the default.</summary>
    public bool GetSetttingData(string Key, bool DefaultValue) => GetSetttingData(Key, DefaultValue ? True : "") == True;

    public string GetSetttingData(string Key, string DefaultValue) => m_SettingDic?.GetValueOrDefault(Key) ?? DefaultValue;

    /// <summary>A value that is not a number is logged, once, and reads as the default.</summary>
    public T GetNumber<T>(string Key, T DefaultValue) where T : IBinaryInteger<T>
    {
        if (m_SettingDic is null || !m_SettingDic.TryGetValue(Key, out var text))
            return DefaultValue;
        if (T.TryParse(text, null, out var number))
            return number;
        LogNotANumber(Key, text);
        m_SettingDic.Remove(Key);
        return DefaultValue;
    }

    public void SaveSetting(string Key, string Value)
    {
        if (m_SettingDic is null)
            return;
        if (isCaseBackGame && Key.Contains("Finish"))
            SaveOperationData(Key, True);
        m_SettingDic[Key] = Value;
        SaveFiles.WriteDictionary(SaveFiles.Setting, m_SettingDic);
    }

    public void SaveSetting(string Key, bool Value) => SaveSetting(Key, Value ? True : "");

    public void SaveSetting(string Key, long Value) => SaveSetting(Key, Value.ToString());

    public void ClearSetting()
    {
        if (m_SettingDic is not null)
            SaveFiles.WriteDictionary(SaveFiles.Setting, m_SettingDic = []);
    }

    private static void LogNotANumber(string key, string text) => Log.Error($"The setting \"{key}\" should be a number, but is \"{text}\".");

    private static void Post(NotificationName name) => NotificationCenter.Instance.DoNotificationCenter(name);
}
