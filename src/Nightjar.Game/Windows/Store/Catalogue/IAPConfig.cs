using System.Text.Json.Serialization;

namespace Nightjar.Game.Windows.Store;

/// <summary>The store's catalogue.</summary>
public sealed class IAPConfig
{
    [JsonRequired]
    public List<IAPItem> iAPConfig { get; set; } = [];

    public IAPItem? GetIAPItemByID(int ID) => iAPConfig.Find(row => row.ID == ID);
}

/// <summary>A row of the catalogue, with an amount for each of the two kinds of channel.</summary>
public sealed record IAPItem(int ID, int BuyNum, int CN_BuyNum, string Describe = "", string CN_Describe = "");

/// <summary>What an entry is to grant.</summary>
public sealed record IAPResult(int ID, int BuyNum);
