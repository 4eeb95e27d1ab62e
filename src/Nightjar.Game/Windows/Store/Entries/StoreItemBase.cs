namespace Nightjar.Game.Windows.Store;

/// <summary>One offer of the store. One with a "TimeText" child is a promotion, which ends four hours after the first install.</summary>
public abstract class StoreItemBase : NotifBase
{
    /// <summary>What is stored as the amount of something that has become unlimited.</summary>
    protected const int Plenty = 999999;

    private const int PromotionSeconds = 14400;

    private Label? mTimeText;
    private long m_TimeLeft;

    /// <summary>The catalogue row; 0 or less for an entry that has none.</summary>
    public required int ID { get; set; }

    protected static GameDataManager Data => GameDataManager.Instance;

    protected Label mTitle => Node.Require("TitleText").Require<Label>();

    protected Label mTitle2 => Node.Require("Image/TitleText2").Require<Label>();

    protected Label mPrice => Node.Require("BtnBuy/MoneyText").Require<Label>();

    protected Label? mAdText => Node.GetComponent<Label>("AdText");

    /// <summary>For an offer that can be taken only once, the setting that says it has been.</summary>
    protected virtual string? TakenKey => null;

    /// <summary>Refreshes the labels, and hides the entry if its offer is over.</summary>
    public virtual void Open()
    {
        mTimeText = Node.GetComponent<Label>("TimeText");
        ShowPromotionTime();
        if (TakenKey is not null && Data.GetSetttingData(TakenKey, false))
            Node.Active = false;
    }

    public void BuyProduct()
    {
        SoundManager.PlayClick();
        Buy();
    }

    public void BuyResult(bool success, IAPResult result)
    {
        if (!success || result.ID != ID || result.BuyNum <= 0)
            return;
        Grant(result.BuyNum);
        if (TakenKey is null)
            return;
        Data.SaveSetting(TakenKey, true);
        Node.Active = false;
    }

    /// <summary>Plays a video if the limit allows, and then runs the reward. The developer switch skips the video.</summary>
    protected static void WatchVideo(Func<int> watched, int limit, Action<Window_CW> showLimit, Action reward)
    {
        // The clock that ends a full window only runs inside a chapter, and the store is also open outside one.
        Data.RestartVideoWindows(Tools.Timestamp());

        if (watched() >= (Data.IsDebugTest ? limit + 1 : limit))
            showLimit(Window_CW.OpenWindow());
        else if (Data.IsDebugTest)
            reward();
        else if (AdManager.Instance.IsRewardAdOk())
            AdManager.Instance.ShowRewardAd(RewardIf);
        else
            UIRoot.Instance.ShowFloatingText(LanguageManager.GetText("SYS1110"));

        void RewardIf(bool finished)
        {
            if (finished)
                reward();
        }
    }

    /// <summary>Takes the catalogue's grant, unless the kind of entry has another way.</summary>
    protected virtual void Buy()
    {
        if (IAPManager.Instance.GetResult(ID) is { } result)
            BuyResult(success: true, result);
    }

    protected abstract void Grant(int amount);

    protected void ShowCatalogueAmount(string titleKey) => ShowAmount(titleKey, IAPManager.Instance.GetBuyNumByID(ID));

    protected void ShowAmount(string titleKey, int amount) => (mTitle.Text, mTitle2.Text) = (LanguageManager.Format(titleKey, amount), "×" + amount);

    protected void ShowUnlimited(string titleKey)
    {
        mTitle.SetText(titleKey);
        mTitle2.SetText("SYS1052");
    }

    protected override void OnCreated() => Observe(NotificationName.RefreshGiftAll, Open);

    protected override void OnFirstEnabled()
    {
        Open();
        Node.Require<Button>().OnClick.Add(BuyProduct);
    }

    protected override void OnFrame() => ShowPromotionTime();

    private void ShowPromotionTime()
    {
        if (mTimeText is null)
            return;

        var now = Tools.Timestamp();
        var left = Data.GetNumber(SettingKey.InstallTime, now) + PromotionSeconds - now;
        if (left <= 0)
            Node.Active = false;
        else if (left != m_TimeLeft)
            mTimeText.Text = TimeSpan.FromSeconds(m_TimeLeft = left).ToString(@"hh\:mm\:ss");
    }
}
