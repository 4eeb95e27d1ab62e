using Nightjar.Game.Windows.Store;
using static Nightjar.Game.Core.Text.LanguageManager;

namespace Nightjar.Game.Windows;

// Everything that the box can say.
public sealed partial class Window_CW
{
    /// <summary>The amount that stands for "no more limit".</summary>
    public const int Endless = -1;

    public void ShowHpNotEnough() => OfferStore("SYS1042", StoreTab.Stamina);

    public void ShowGoldNotEnough() => OfferStore("SYS1043", StoreTab.Gold);

    public void ShowTipNumNotEnough() => OfferStore("SYS1041", StoreTab.Tips);

    public void ShowTicketsNotEnough() => OfferStore("127", StoreTab.Tickets);

    public void ShowGetHP(int amount) => Congratulate(amount == Endless ? GetText("SYS1056") : Format("SYS1057", amount));

    public void ShowGetTip(int amount) => Congratulate(amount == Endless ? GetText("SYS1054") : Format("SYS1055", amount));

    public void ShowRewardGold(int amount) => Congratulate(Format(TextID.RewardGold, amount));

    public void ShowGetTicket(int amount) => Congratulate(Format("128", amount));

    public void ShowGetGift() => Congratulate(GetText("SYS1162"));

    public void ShowAdEnough() => StartCountdown(() => GameDataManager.Instance.AdRefenshTime);

    public void ShowAdEnough2() => StartCountdown(() => GameDataManager.Instance.AdRefenshTime2);

    public void ShowAdNotReady() => ShowTip("", GetText(TextID.AdNotReady));

    public void ShowNoNetWork(Action? callback) => OfferRetry("SYS1096", callback);

    public void ShowConntSeverError(Action? callback) => OfferRetry("SYS1097", callback);

    public void ShowChapterMissing(Action? callback)
    {
        ShowTip(GetText(TextID.TipTitle), GetText("ChapterMissing"));
        (m_YesCallback, m_CloseBtn.Active) = (callback, false);
    }

    public void ShowCaseBackDelete(Action? callback) => Confirm(GetText(TextID.TipTitle), "SYS1158", callback);

    public void ShowMissionDataDelete(Action? callback) => Confirm(GetText("SYS1164"), "SYS1165", callback);

    public void ShowMissionDataDelete2(Action? callback) => Confirm(GetText("SYS1164"), "SYS1166", callback);

    /// <summary>Shows the texts as they are given, with an OK that only closes the box.</summary>
    public void ShowTip(string title, string text)
    {
        (m_CWTitleText.Text, m_CWContent.Text) = (title, text);
        OpenCWOk();
    }

    private void Congratulate(string text) => ShowTip(GetText(TextID.CongratulationTitle), text);

    private void OfferStore(string textKey, StoreTab tab)
    {
        ShowTip(GetText(TextID.TipTitle), GetText(textKey));
        m_CWOKText.SetText("SYS1044");
        m_YesCallback = () => Window_Store.OpenTab(tab);
    }

    /// <summary>Takes down a box that offers to try the network again, once the game has got through without it.</summary>
    public void CloseRetry()
    {
        if (IsOpen && isRetry)
            Close();
    }

    /// <summary>The title behind stays tappable, and the button is the only way to close the box.</summary>
    private void OfferRetry(string textKey, Action? callback)
    {
        ShowTip(GetText(TextID.TipTitle), GetText(textKey));
        m_CWOKText.SetText(TextID.BtnRestry);
        (m_YesCallback, m_Mask.TakesTaps, m_CloseBtn.Active, isRetry) = (callback, false, false, true);
    }

    private void Confirm(string title, string textKey, Action? callback)
    {
        ShowTip(title, GetText(textKey));
        OpenCWYesNo();
        m_YesCallback = callback;
    }
}
