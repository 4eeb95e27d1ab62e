/*
 * Keeps reasons in a list with an index by id, which loading rebuilds. AddReason adds a copy of a
 * reason whose id is new and ignores one already held.
 */
using System.Text.Json.Serialization;

namespace Nightjar.Game.Data;

/// <summary>What a clue turned out to mean. Only its id, name and description are ever read.</summary>
public sealed record Reason
{
    public string ID { get; set; } = "";

    [TextKey]
    public string NameID { get; set; } = "";

    [TextKey]
    public string DescribeID { get; set; } = "";

    public List<int> Lv1Reasons { get; set; } = [];
    public List<int> Lv2Reasons { get; set; } = [];
    public List<int> Lv3Reasons { get; set; } = [];
    public string ChatID { get; set; } = "";
    public int Archive { get; set; }
}

public sealed class ReasonsData() : IndexedRows<Reason>(reason => reason.ID)
{
    [JsonRequired]
    public List<Reason> Reasons { get; set; } = [];

    private protected override List<Reason> Rows => Reasons;

    public Reason? GetReasonById(string? id) => Find(id);

    public void AddReason(Reason reason)
    {
        // This copy is shallow, unlike AddCopy's: the Lv lists remain the same objects as the
        // source's.
        if (Find(reason.ID) is null)
            Append(reason with { });
    }
}
