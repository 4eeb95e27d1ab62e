using Nightjar.Game.Windows.Outward;

namespace Nightjar.Game.Windows.Store;

/// <summary>The store: five tabs of entries.</summary>
public sealed class Window_Store : Window<Window_Store>
{
    private const int NoTab = -1;

    public required StoreHpPanel m_BuyHPPanel { get; init; }

    public required StoreGoldPanel m_BuyGoldPanel { get; init; }

    public required StoreTipPanel m_BuyTipPanel { get; init; }

    public required StoreTicketsPanel m_BuyTicketPanel { get; init; }

    public required StoreGiftPanel m_BuyGiftPanel { get; init; }

    /// <summary>Indexed by tab. A button's own picture is its selected look.</summary>
    public required Button[] m_Toggle { get; init; }

    public required Picture m_GiftImage { get; init; }

    public required Element m_AppraiseObj { get; init; }

    /// <summary>The tab that is showing.</summary>
    public int toggleIndex { get; set; } = NoTab;

    public static void OpenTab(StoreTab tab) => OpenWindow().OpenType((int)tab);

    public override void Init(WindowName name)
    {
        base.Init(name);
        var shake = new Shake(new Vector2(5, 1), Vibrato: 50, Randomness: 180);
        new Sequence(this).At(1.5f, shake.Play(m_GiftImage.Element, 1.3f)).Looping();
    }

    public override void Open()
    {
        base.Open();
        m_AppraiseObj.Active = false;
    }

    /// <summary>Selects a tab and refreshes it, even if it is showing already.</summary>
    public void OpenType(int index)
    {
        toggleIndex = NoTab;
        Toggle_Sel(index);
    }

    public void Toggle_Sel(int index)
    {
        StorePanel[] panels = [m_BuyHPPanel, m_BuyGoldPanel, m_BuyTipPanel, m_BuyTicketPanel, m_BuyGiftPanel];
        if (index != toggleIndex)
            panels[index].Open();
        toggleIndex = index;
        for (var tab = 0; tab < panels.Length; tab++)
        {
            panels[tab].SetActive(tab == index);
            m_Toggle[tab].Node.Require<Picture>().Alpha = tab == index ? 1 : 0;
        }
    }

    public void Btn_ToggleClick(int index)
    {
        SoundManager.PlayClick();
        OpenType(index);
    }

    public void Btn_Appraise()
    {
        SoundManager.PlayClick();
        Window_Appraise.OpenWindow();
    }

    /// <summary>For the low-stamina lesson.</summary>
    public void SetGuideBuyFree() => m_BuyHPPanel.m_GuideFreeItem.SetGuideBuyFree();

    public void BackSetGuideBuyFree() => m_BuyHPPanel.m_GuideFreeItem.BackSetGuideBuyFree();
}
