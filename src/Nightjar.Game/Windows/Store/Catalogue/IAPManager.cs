using System.Text.Json;

namespace Nightjar.Game.Windows.Store;

/// <summary>Keeps the catalogue. No money changes hands: whatever it lists is free.</summary>
public sealed class IAPManager
{
    private const string ResourceName = "TobrineSdk/IAPConfig";

    private IAPManager() => Init();

    public static IAPManager Instance => World.Current.Singles.GetOrCreate(static () => new IAPManager());

    public IAPConfig? IAP_Config { get; private set; }

    public IAPTYPE m_IAPtype { get; private set; }

    public void Init()
    {
        m_IAPtype = TobrineSDK.Instance.m_IAPtype;
        IAP_Config ??= Read();
    }

    /// <summary>The amount that an entry shows; -1 when it has no row.</summary>
    public int GetBuyNumByID(int ID) => Row(ID) is { } row ? m_IAPtype == IAPTYPE.AiBei ? row.CN_BuyNum : row.BuyNum : -1;

    /// <summary>What an entry grants; null when it has no row.</summary>
    public IAPResult? GetResult(int ID) =>
        Row(ID) is { } row ? new IAPResult(ID, m_IAPtype == IAPTYPE.GoogleAndIos ? row.BuyNum : row.CN_BuyNum) : null;

    private static IAPConfig? Read()
    {
        if (AppResources.Load<TextAsset>(ResourceName) is not { } resource)
        {
            Log.Error("===========没有内购配置文件!===================");
            return null;
        }

        try
        {
            var catalogue = Json.Read<IAPConfig>(resource.Text);
            Log.Info("=============内购配置初始成功=================");
            return catalogue;
        }
        catch (JsonException)
        {
            Log.Error("=============内购配置文件错误!=================");
            return null;
        }
    }

    private IAPItem? Row(int ID)
    {
        var row = IAP_Config?.GetIAPItemByID(ID);
        if (row is null)
            Log.Error("没有对应的ID_" + ID);
        return row;
    }
}
