namespace Nightjar.Game.Windows.Store;

/// <summary>An entry of the stamina tab: for gold, for a video, or without limit from the catalogue.</summary>
public sealed class StoreHpItem : StoreItemBase
{
    private const int ForVideo = -2;
    private const int NoLimit = 11;

    private bool isFreeForLesson;

    /// <summary>The stamina granted.</summary>
    public int m_BuyNum { get; set; }

    /// <summary>In gold. The video entry charges nothing, and is reported to analytics only if this is above 0.</summary>
    public int m_Price
    {
        get => isFreeForLesson ? 0 : field;
        set;
    }

    protected override string? TakenKey => ID == NoLimit ? SettingKey.BuyAllHP : null;

    private Picture m_BtnIcon => Node.Require("BtnBuy/Image").Require<Picture>();

    public override void Open()
    {
        base.Open();
        if (ID == NoLimit)
            ShowUnlimited("SYS1051");
        else if (m_BuyNum > 0)
            ShowAmount(ID == ForVideo ? "SYS10481" : "SYS1053", m_BuyNum);
        if (ID == ForVideo)
            mAdText?.Text = LanguageManager.Format("SYS10341", 1);
        ShowPrice();
    }

    public void SetGuideBuyFree()
    {
        isFreeForLesson = true;
        ShowPrice();
    }

    public void BackSetGuideBuyFree()
    {
        isFreeForLesson = false;
        ShowPrice();
    }

    protected override void Buy()
    {
        if (ID == NoLimit)
            base.Buy();
        else if (ID == ForVideo)
            WatchVideo(() => Data.AdCount2, GameDataManager.AdMaxCount1, box => box.ShowAdEnough2(), RewardVideo);
        else if (Data.Gold < m_Price)
            Window_CW.OpenWindow().ShowGoldNotEnough();
        else
            BuyWithGold();
    }

    protected override void Grant(int amount)
    {
        Data.Gold -= m_Price;
        Data.HP = Plenty;
        Data.SaveSetting(SettingKey.BuyAllHP, true);
        Window_CW.OpenWindow().ShowGetHP(Window_CW.Endless);
        NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshHP);
    }

    private void ShowPrice()
    {
        m_BtnIcon.Enabled = ID <= 0;
        if (ID <= 0)
            mPrice.Text = isFreeForLesson ? LanguageManager.GetText("SYS1038") : m_Price.ToString();
    }

    private void BuyWithGold()
    {
        Data.Gold -= m_Price;
        AddStamina();
        if (m_Price > 0)
            GameAnalysis.OnPurchase($"购买体力{m_BuyNum}个)", 1, m_Price);
    }

    private void RewardVideo()
    {
        Data.AdCount2++;
        AddStamina();
        if (m_Price <= 0)
            return;
        GameAnalysis.OnPurchase($"免费体力{m_BuyNum}个)", 1, 0);
        if (!Data.IsDebugTest)
            GameAnalysis.VideoHP();
    }

    private void AddStamina()
    {
        Data.HP += m_BuyNum;
        Window_CW.OpenWindow().ShowGetHP(m_BuyNum);
    }
}
