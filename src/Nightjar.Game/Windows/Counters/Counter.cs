/*
 * Keeps a resource's label current in two ways: the notification a subclass names redraws it, and
 * so does enabling the element. Subclasses supply the notification, the store tab and Refresh,
 * while the base class does the wiring.
 */
using Nightjar.Game.Windows.Store;

namespace Nightjar.Game.Windows.Counters;

/// <summary>Shows one of the player's resources. With a button beside it, it leads to that resource's tab of the store.</summary>
public abstract class Counter(NotificationName changed, StoreTab tab) : NotifBase
{
    protected const string Unlimited = "∞";

    protected static GameDataManager Data => GameDataManager.Instance;

    protected abstract void Refresh();

    protected override void OnCreated() => Observe(changed, Refresh);

    protected override void OnEnabled() => Refresh();

    /// <summary>
    /// Added on the first enabling only, so hiding and showing the counter does not stack click
    /// handlers. Without a Button the counter just displays.
    /// </summary>
    protected override void OnFirstEnabled() => Node.Get<Button>()?.OnClick.Add(() =>
    {
        SoundManager.PlayClick();
        Window_Store.OpenTab(tab);
    });
}

public sealed class GoldItem() : Counter(NotificationName.RefreshGlod, StoreTab.Gold)
{
    public required Label m_GlodText { get; init; }

    protected override void Refresh() => m_GlodText.Text = Data.Gold.ToString();
}

public sealed class TicketsItem() : Counter(NotificationName.RefreshTicketNum, StoreTab.Tickets)
{
    public required Label m_TipNumText { get; init; }

    protected override void Refresh() => m_TipNumText.Text = Data.Tickets.ToString();
}

public sealed class TipItem() : Counter(NotificationName.RefreshTipNum, StoreTab.Tips)
{
    public required Label m_TipNumText { get; init; }

    /// <summary>
    /// Unlimited tips replace the number on show and leave TipNum untouched.
    /// </summary>
    protected override void Refresh() => m_TipNumText.Text = Data.HasUnlimitedTips ? Unlimited : Data.TipNum.ToString();
}
