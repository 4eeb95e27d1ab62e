namespace Nightjar.Game.Windows.Store;

/// <summary>The bundle of all three unlimited offers.</summary>
public sealed class StoreGiftItem : StoreItemBase
{
    private const int Everything = 20;

    protected override string? TakenKey => ID == Everything ? SettingKey.BuyAllGift : null;

    public override void Open()
    {
        base.Open();
        ShowCatalogueAmount("130");
        Node.GetComponent<Picture>("Image2")?.SetCommonSprite(LanguageManager.Pick("gather_CN", "gather_En", "gather_JP"));
    }

    protected override void Grant(int amount)
    {
        if (ID != Everything)
            return;

        foreach (var key in (ReadOnlySpan<string>)[SettingKey.BuyAllTip, SettingKey.BuyAllGold, SettingKey.BuyAllHP, SettingKey.BuyAllGift])
            Data.SaveSetting(key, true);
        (Data.TipNum, Data.HP) = (Plenty, Plenty);
        Window_CW.OpenWindow().ShowGetGift();
        NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshGiftAll);
    }
}
