using Nightjar.Game.Windows.Store;

namespace Nightjar.Game.Windows.Counters;

/// <summary>The stamina counter, with the countdown to the next point if its template has one.</summary>
public sealed class HpItem() : Counter(NotificationName.RefreshHP, StoreTab.Stamina)
{
    private long? secondsShown;

    public required Label m_Text { get; init; }

    public Label? m_TimeText { get; init; }

    public Element? m_TimeObj { get; init; }

    protected override void Refresh() => m_Text.Text = Data.HasUnlimitedHP ? Unlimited : $"{Data.HP}/{GameDataManager.maxHp}";

    // It follows the store's own one-second tick: a second timer here would drift against it and skip numbers.
    protected override void OnFrame()
    {
        var isShowTime = Data.HP < GameDataManager.maxHp;
        m_TimeObj?.Active = isShowTime;
        if (isShowTime && secondsShown != Data.mOverTime)
            m_TimeText?.Text = Tools.FormatTime((secondsShown = Data.mOverTime).Value);
    }
}
