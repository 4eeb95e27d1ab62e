/*
 * Holds hypotheses with an index by id, which loading builds through IndexedRows. A hypothesis
 * enters by AddGuessInfo as a deep copy, so wrong choices that AddErrIDs records on a slot stay
 * out of the row it came from. A row put straight into GuessData is not found until Init runs
 * again.
 */
using System.Text.Json.Serialization;

namespace Nightjar.Game.Data;

/// <summary>A hypothesis.</summary>
public sealed class GuessDataInfo
{
    public string GuessID { get; set; } = "";

    [TextKey]
    public string GuessName { get; set; } = "";

    [TextKey]
    public string GuessDescription { get; set; } = "";

    public string VerificationHp { get; set; } = "";
    public bool isNew { get; set; } = true;

    /// <summary>One for each slot of its reasoning map.</summary>
    public List<GuessNeedReasons> GuessNeedReasons { get; set; } = [];
}

/// <summary>One reason that a hypothesis needs, among those offered for the slot.</summary>
public sealed class GuessNeedReasons
{
    public string ReasonID { get; set; } = "";
    public List<string> ChoiceReasonIDS { get; set; } = [];

    [ParagraphId]
    public string CReasonErrChatID { get; set; } = "";

    /// <summary>The wrong choices already made.</summary>
    public List<string> ChoiceErrIDs { get; set; } = [];

    public bool IsInErrIds(string id) => ChoiceErrIDs.Contains(id);

    public void AddErrIDs(string id)
    {
        // A wrong choice repeated is stored once, so the count is of different mistakes.
        if (!IsInErrIds(id))
            ChoiceErrIDs.Add(id);
    }
}

public sealed class JsonGuessData() : IndexedRows<GuessDataInfo>(guess => guess.GuessID)
{
    [JsonRequired]
    public List<GuessDataInfo> GuessData { get; set; } = [];

    private protected override List<GuessDataInfo> Rows => GuessData;

    public GuessDataInfo? GetGuessInfoById(string? id) => Find(id);

    /// <summary>
    /// An id already held keeps its entry and progress, and the caller is not told.
    /// </summary>
    public void AddGuessInfo(GuessDataInfo info) => AddCopy(info);

    public void RemoveGuess(string guessID) => Remove(guessID);
}
