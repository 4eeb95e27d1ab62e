namespace Nightjar.Game.Data;

/// <summary>A paragraph of dialogue, and what its end brings.</summary>
public sealed class ChatIdData
{
    /// <summary>The ids of its lines. The table holds them joined with ";" in one element, which loading splits.</summary>
    public List<string> ChatID { get; set; } = [];
    public string ID { get; set; } = "";

    /// <summary>The author's note.</summary>
    public string Describe { get; set; } = "";
    public string RoleID { get; set; } = "";
    public string GuessID { get; set; } = "";
    public string ClueID { get; set; } = "";

    /// <summary>A paragraph that follows at once, as a telephone call.</summary>
    public string Call { get; set; } = "";

    public string[] RoleIds() => RoleID.Split([',', ';'], StringSplitOptions.RemoveEmptyEntries);

    public string[] ClueIds() => ClueID.Split(';', StringSplitOptions.RemoveEmptyEntries);
}

/// <summary>Each of the three paragraph tables fills only the list of its own name.</summary>
public sealed class JsonChatIDs
{
    public List<ChatIdData> ChatIDs { get; set; } = [];
    public List<ChatIdData> ChatIDs2 { get; set; } = [];
    public List<ChatIdData> ChatIDs3 { get; set; } = [];
}
