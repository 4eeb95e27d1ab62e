using System.Text.Json.Serialization;

namespace Nightjar.Game.Data;

/// <summary>How far the player has come in verifying one hypothesis.</summary>
public sealed class GuessReasonMapItem
{
    public string GusesID { get; set; } = "";
    public bool IsVerify { get; set; }

    /// <summary>A verification has been tried.</summary>
    public bool IsAlreadyVerify { get; set; }
    public List<GRMapInfo> GRMapInfoList { get; set; } = [];

    public GRMapInfo? GetGRMapInfoByRightID(string rightID) => GRMapInfoList.Find(slot => slot.RightReasonID == rightID);
}

/// <summary>One slot of a reasoning map.</summary>
public sealed class GRMapInfo
{
    public int index { get; set; }

    /// <summary>The reason that the player placed.</summary>
    public string ReasonID { get; set; } = "";
    public string RightReasonID { get; set; } = "";
    public bool IsShowErrTip { get; set; }
}

public sealed class GuessReasonMapData() : IndexedRows<GuessReasonMapItem>(item => item.GusesID)
{
    [JsonRequired]
    public List<GuessReasonMapItem> GRMapInfoList { get; set; } = [];

    private protected override List<GuessReasonMapItem> Rows => GRMapInfoList;

    public GuessReasonMapItem? GetItemById(string? id) => Find(id);

    public void NewGuessReasonMapItem(string guessID) => Append(new GuessReasonMapItem { GusesID = guessID });

    /// <summary>Adds the item, or lets the entry of its id take over its verdict and slots.</summary>
    public void AddGuessReasonMapItem(GuessReasonMapItem? item)
    {
        if (item is null)
            Log.Error("--------Add is null--------");
        else if (!AddCopy(item) && FirstInList(item.GusesID) is { } known)
            (known.IsVerify, known.GRMapInfoList) = (item.IsVerify, item.GRMapInfoList);
    }

    public void RemoveMapData(string GusesID) => Remove(GusesID);
}
