namespace Nightjar.Game.Windows.Store;

/// <summary>One tab of the store.</summary>
public abstract class StorePanel : NotifBase
{
    protected abstract IEnumerable<StoreItemBase> Entries { get; }

    public virtual void Open()
    {
        foreach (var entry in Entries)
            entry.Open();
    }
}

public sealed class StoreHpPanel : StorePanel
{
    public required StoreHpItem[] m_StoreHpItem { get; init; }

    /// <summary>The entry that the low-stamina lesson makes free.</summary>
    public required StoreHpItem m_GuideFreeItem { get; init; }

    protected override IEnumerable<StoreItemBase> Entries => m_StoreHpItem;
}

public sealed class StoreGoldPanel : StorePanel
{
    public required StoreItem[] m_StoreGoldItem { get; init; }

    protected override IEnumerable<StoreItemBase> Entries => m_StoreGoldItem;
}

public sealed class StoreTipPanel : StorePanel
{
    public required StoreTipItem[] m_StoreTipItem { get; init; }

    protected override IEnumerable<StoreItemBase> Entries => m_StoreTipItem;
}

public sealed class StoreTicketsPanel : StorePanel
{
    public required StoreTicketsItem[] m_TicketsTipItem { get; init; }

    /// <summary>A note on what tickets are for.</summary>
    public required Element m_TipObj { get; init; }

    protected override IEnumerable<StoreItemBase> Entries => m_TicketsTipItem;

    public override void Open()
    {
        base.Open();
        if (TobrineSDK.Instance.m_IAPtype == IAPTYPE.GoogleAndIos)
            m_TicketsTipItem[0].SetActive(false);
    }

    public void Btn_TipClick() => m_TipObj.Active = true;
}

public sealed class StoreGiftPanel : StorePanel
{
    public required StoreItemBase[] m_StoreItem { get; init; }

    /// <summary>Says that the bundle has been taken.</summary>
    public required Label m_tipText { get; init; }

    protected override IEnumerable<StoreItemBase> Entries => m_StoreItem;

    public override void Open()
    {
        m_tipText.SetActive(GameDataManager.Instance.GetSetttingData(SettingKey.BuyAllGift, false));
        base.Open();
    }

    protected override void OnCreated() => Observe(NotificationName.RefreshGiftAll, Open);
}
