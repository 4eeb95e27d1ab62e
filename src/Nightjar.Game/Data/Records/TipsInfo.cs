using System.Text.Json.Serialization;

namespace Nightjar.Game.Data;

/// <summary>A picture hint.</summary>
public sealed class TipsInfo
{
    public int ID { get; set; }
    public string picName { get; set; } = "";

    /// <summary>The price, which despite the name is in tips.</summary>
    public int useGold { get; set; }
    public bool unlock { get; set; }

    /// <summary>Operation keys separated by ","; once all are set the hint has nothing left to tell.</summary>
    public string condition { get; set; } = "";

    /// <summary>The operation key that makes it available.</summary>
    public string inScene { get; set; } = "";
}

public sealed class TipData
{
    public List<TipsInfo> TipConsume { get; set; } = [];

    public TipsInfo? GetTipInfoByID(int id) => TipConsume.Find(tip => tip.ID == id);

    public void RemoveTipInfoByID(int id)
    {
        if (GetTipInfoByID(id) is { } tip)
            TipConsume.Remove(tip);
    }
}

/// <summary>The hints that the player has bought, in order.</summary>
public sealed class GameTips
{
    [JsonRequired]
    public List<int> TipIDs { get; set; } = [];

    public void Init() => TipIDs = [];

    public bool IsUnLock(int ID) => TipIDs.Contains(ID);

    public bool AddUnLock(int ID)
    {
        if (IsUnLock(ID))
            Log.Error($"=====当前提示已经购买过了:{ID}======");
        else
            TipIDs.Add(ID);
        return true;
    }
}
