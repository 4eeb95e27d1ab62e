/*
 * Holds one day's gift and its look in the sign-in window. Window_Gift drives it: on each redraw
 * it calls Clear and then at most one of the two Show methods, which only turn pictures on.
 * GetSignGift announces the gift and adds m_GetNum to the matching resource, but it does not check
 * that the day is due, so the caller must.
 */
namespace Nightjar.Game.Windows.SignIn;

/// <summary>
/// GetSignGift casts a value to int for GameAnalysis, so renumbering changes what is reported.
/// </summary>
public enum GiftType
{
    Gift_HP = 0,
    Gift_Gold = 1,
    Gift_Tip = 2,
    Gift_Ticket = 3,
}

/// <summary>One day of the sign-in.</summary>
public sealed class DayGiftItem : Behaviour
{
    public required GiftType m_GiftType { get; set; }

    public int m_GetNum { get; set; } = 1;

    /// <summary>The stamp on a day that has been claimed.</summary>
    public required Picture m_ImageGet { get; init; }

    /// <summary>The day's caption.</summary>
    public required Label m_Text { get; init; }

    public required Label m_GetNumText { get; init; }

    /// <summary>The mark on the day that can be claimed now.</summary>
    public required Picture m_CanGetImg { get; init; }

    public void Clear()
    {
        m_ImageGet.SetActive(false);
        m_CanGetImg.SetActive(false);
        m_Text.SetActive(true);
    }

    public void ShowAlreadySign() => m_ImageGet.SetActive(true);

    public void ShowCanGet() => m_CanGetImg.SetActive(true);

    public void GetSignGift()
    {
        var data = GameDataManager.Instance;
        switch (m_GiftType)
        {
            case GiftType.Gift_HP:
                Announce("SYS1057");
                data.HP += m_GetNum;
                break;
            case GiftType.Gift_Gold:
                Announce("110");
                data.Gold += m_GetNum;
                GameAnalysis.SignInGet((int)m_GiftType, m_GetNum);
                break;
            case GiftType.Gift_Tip:
                Announce("SYS1055");
                data.TipNum += m_GetNum;
                break;
            case GiftType.Gift_Ticket:
                Announce("128");
                data.Tickets += m_GetNum;
                break;
        }
    }

    /// <summary>
    /// Written once, so changing m_GetNum after the first enabling alters the gift but not the
    /// number on show.
    /// </summary>
    protected override void OnFirstEnabled() => m_GetNumText.Text = "×" + m_GetNum;

    private void Announce(string textKey) => UIRoot.Instance.ShowFloatingText(LanguageManager.Format(textKey, m_GetNum));
}
