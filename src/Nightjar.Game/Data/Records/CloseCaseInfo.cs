namespace Nightjar.Game.Data;

/// <summary>The script with which a chapter's case is closed.</summary>
public sealed class CloseCaseInfo
{
    /// <summary>"CC100" and the chapter's number.</summary>
    public string ID { get; set; } = "";
    public string CloseCaseHp { get; set; } = "";
    public List<CloseCaseFlows> Flows { get; set; } = [];
}

/// <summary>One question of a closing.</summary>
public sealed class CloseCaseFlows
{
    public string FlowID { get; set; } = "";

    /// <summary>The paragraph that leads up to the question.</summary>
    [ParagraphId]
    public string CaseChatID { get; set; } = "";

    /// <summary>The answer: a hypothesis, or a character when the culprit is asked for.</summary>
    public string GuessID { get; set; } = "";

    [ParagraphId]
    public string GuessErrChatID { get; set; } = "";

    [ParagraphId]
    public string GuessSucChatID { get; set; } = "";

    /// <summary>Who asks.</summary>
    public string RoleID { get; set; } = "";

    [TextKey]
    public string AskContent { get; set; } = "";
}

public sealed class CloseCaseData
{
    public List<CloseCaseInfo> CloseCase { get; set; } = [];
}
