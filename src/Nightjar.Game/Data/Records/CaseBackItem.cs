namespace Nightjar.Game.Data;

/// <summary>A chapter's page in the review.</summary>
public sealed class CaseBackItem
{
    /// <summary>The chapter's number, from 1.</summary>
    public string ID { get; set; } = "";

    [TextKey]
    public string CaseName { get; set; } = "";

    public List<string> Roles { get; set; } = [];

    [TextKey]
    public string Des { get; set; } = "";
}

public sealed class CaseBackData
{
    public List<CaseBackItem> CaseBack { get; set; } = [];

    public CaseBackItem? GetItemByMissionID(int mid) => CaseBack.Find(page => page.ID == mid.ToString());
}
