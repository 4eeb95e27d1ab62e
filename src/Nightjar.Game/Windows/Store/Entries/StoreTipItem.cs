namespace Nightjar.Game.Windows.Store;

/// <summary>An entry of the tips tab.</summary>
public sealed class StoreTipItem : StoreItemBase
{
    private const int ForVideos = -1;
    private const int NoLimit = 4;
    private const int Promotion = 5;
    private const int VideosPerTip = 2;

    /// <summary>The videos still to watch for the next tip.</summary>
    private int lookAdNum = VideosPerTip;

    protected override string? TakenKey => ID switch
    {
        NoLimit => SettingKey.BuyAllTip,
        Promotion => SettingKey.BuyTipPromotion,
        _ => null,
    };

    private Label? mGiftText => Node.GetComponent<Label>("Tag/TagText");

    public override void Open()
    {
        base.Open();
        mGiftText?.SetText(ID == NoLimit ? "SYS1035" : "SYS1033");
        ShowVideosLeft();
        switch (ID)
        {
            case NoLimit:
                ShowUnlimited("SYS1049");
                break;
            case ForVideos:
                ShowAmount("SYS1048", 1);
                mPrice.Text = "";
                break;
            default:
                ShowCatalogueAmount("SYS1047");
                break;
        }
    }

    protected override void Buy()
    {
        if (ID == ForVideos)
            WatchVideo(() => Data.AdCount, GameDataManager.AdMaxCount, box => box.ShowAdEnough(), CountVideo);
        else
            base.Buy();
    }

    protected override void Grant(int amount)
    {
        if (ID != NoLimit)
        {
            Data.TipNum += amount;
            Window_CW.OpenWindow().ShowGetTip(amount);
            return;
        }

        Data.TipNum = Plenty;
        Data.SaveSetting(SettingKey.BuyAllTip, true);
        Window_CW.OpenWindow().ShowGetTip(Window_CW.Endless);
        NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshTipNum);
    }

    private void CountVideo()
    {
        Data.AdCount++;
        if (--lookAdNum == 0)
        {
            lookAdNum = VideosPerTip;
            Grant(1);
            GameAnalysis.VideoGetTip();
        }

        ShowVideosLeft();
    }

    private void ShowVideosLeft() => mAdText?.Text = LanguageManager.Format("SYS1034", lookAdNum);
}
