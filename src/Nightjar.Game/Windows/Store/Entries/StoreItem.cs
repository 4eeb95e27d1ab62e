namespace Nightjar.Game.Windows.Store;

/// <summary>An entry of the gold tab.</summary>
public sealed class StoreItem : StoreItemBase
{
    private const int FirstOffer = 12;
    private const int FreeSpeedUps = 19;

    protected override string? TakenKey => ID switch
    {
        FirstOffer => SettingKey.FirstBuyGold,
        FreeSpeedUps => SettingKey.BuyAllGold,
        _ => null,
    };

    public override void Open()
    {
        base.Open();
        if (ID == FreeSpeedUps)
            mTitle.SetText("SYS1163");
        else
            ShowCatalogueAmount("204");
    }

    protected override void Grant(int amount)
    {
        if (ID == FreeSpeedUps)
        {
            Window_CW.OpenWindow().ShowTip(LanguageManager.GetText(TextID.CongratulationTitle), LanguageManager.GetText("SYS1159"));
            return;
        }

        Data.Gold += amount;
        Window_CW.OpenWindow().ShowRewardGold(amount);
    }
}
