namespace Nightjar.Game.Core.Text;

/// <summary>Every text of the game, by key, in the current language.</summary>
public sealed class LanguageManager
{
    private readonly Dictionary<string, TextsData> m_TextDic = [];

    public static LanguageManager Instance => World.Current.Singles.GetOrCreate(static () => new LanguageManager());

    public bool IsLoaded { get; private set; }

    /// <summary>A key without a text gives the key itself.</summary>
    public static string GetText([TextKey] string id)
    {
        if (Instance.m_TextDic.TryGetValue(id, out var entry))
            return entry.text;
        Log.Error($"ID = {id} Language Not Found");
        return id;
    }

    public static string GetText(int id) => GetText(id.ToString());

    public static bool HasText(string id) => Instance.m_TextDic.ContainsKey(id);

    public static string GetText(TextID id) => GetText((int)id);

    /// <summary>The text of a key with the value in place of {0}.</summary>
    public static string Format(string id, object value) => GetText(id).Replace("{0}", value.ToString());

    public static string Format(TextID id, object value) => Format(((int)id).ToString(), value);

    /// <summary>Whichever of the three is for the current language.</summary>
    public static T Pick<T>(T chinese, T english, T japanese) => GameDataManager.Instance.Language switch
    {
        LanguageCode.Chinese => chinese,
        LanguageCode.Japanese => japanese,
        _ => english,
    };

    /// <summary>
    /// Titles quoted and listed as the current language runs them into a sentence: “A”, “B” and “C”; “A”“B”和“C”; 「A」「B」と「C」.
    /// A title is quoted whole, never re-cased, since many begin with a name; quotes also keep a comma inside a title from reading as the list's.
    /// </summary>
    public static string QuoteTitles(IReadOnlyList<string> titles)
    {
        var (open, close, between, last) = Pick(("“", "”", "", "和"), ("“", "”", ", ", " and "), ("「", "」", "", "と"));
        var quoted = titles.Select(title => open + title + close).ToList();
        return quoted.Count < 2 ? string.Concat(quoted) : string.Join(between, quoted[..^1]) + last + quoted[^1];
    }

    public void Init()
    {
        if (GameDataManager.Instance.Language == LanguageCode.NotChosen)
            GameDataManager.Instance.Language = GetNowLanguage();
        GetLanguageInfo();

        // Labels of the first scene were there before their texts.
        NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshLanguage);
    }

    /// <summary>The code of the system's language.</summary>
    public int GetNowLanguage() => World.Current.Platform.SystemLanguage switch
    {
        TextLanguage.Chinese => LanguageCode.Chinese,
        TextLanguage.Japanese => LanguageCode.Japanese,
        _ => LanguageCode.English,
    };

    /// <summary>Reads the texts afresh, in the language of the setting.</summary>
    public void GetLanguageInfo()
    {
        var speakers = GameDataManager.Instance.m_ChatManDic;
        var column = Pick<Func<LanguageModel, string>>(row => row.Ch, row => row.En, row => row.Ja);
        World.Current.Language = Pick(TextLanguage.Chinese, TextLanguage.English, TextLanguage.Japanese);
        m_TextDic.Clear();
        speakers.Clear();

        foreach (var row in Read<LanguageData>(nameof(LanguageData.LanguageText)).LanguageText)
            m_TextDic[row.ID] = new TextsData(column(row));

        var lines = Read<ChatsData>(nameof(ChatsData.ChatsText)).ChatsText
            .Concat(Read<ChatsData>(nameof(ChatsData.ChatsText2)).ChatsText2)
            .Concat(Read<ChatsData>(nameof(ChatsData.ChatsText3)).ChatsText3);
        foreach (var line in lines.Where(line => !line.ID.IsNull()))
        {
            if (m_TextDic.TryAdd(line.ID, new TextsData(column(line), line.FaceType, line.Shake, line.Across)))
                speakers[line.ID] = line.RoleID;
            else
                Log.Error("------------>有相同的ID:  " + line.ID);
        }

        IsLoaded = true;
    }

    public string GetChatRoleFaceType(string id) => Line(id)?.faceType ?? "1";

    public string GetChatShakeType(string id) => Line(id)?.Shake ?? "1";

    public bool IsChatAcross(string id) => !(Line(id)?.Across).IsNull();

    private static T Read<T>(string table) where T : class, new() => Tables.Read<T>(table, failure => Log.Error($"{table}: {failure}")) ?? new T();

    private TextsData? Line(string id)
    {
        if (!m_TextDic.TryGetValue(id, out var line))
            Log.Error("====Not ChatID====");
        return line;
    }
}
