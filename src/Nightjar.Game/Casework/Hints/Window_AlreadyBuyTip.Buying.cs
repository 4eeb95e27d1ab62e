/*
 * Takes payment for hints and records them as unlocked. The offer's button runs m_OfferAction,
 * which is either the first purchase, ending in ShowTyep and a fresh browser, or BuyNext, which
 * adds to the open browser in place. Both check the price against TipsInHand before Pay is called,
 * since Pay itself does not.
 */
using Nightjar.Game.Windows;

namespace Nightjar.Game.Casework;

// Paying for hints. In a chapter review they are free, though the counter must not stand at nothing for the first.
public sealed partial class Window_AlreadyBuyTip
{
    private const int ReviewTips = 999;

    private static int TipsInHand => Data.isCaseBackGame ? ReviewTips : Data.TipNum;

    public void Btn_OfferOk() => m_OfferAction?.Invoke();

    public void Btn_FirstPanelBuyTip()
    {
        if (Data.TipNum > 0)
            OnBtnBuyPuzzles();
        else
            ShortOfTips();
    }

    public void OnBtnBuyPuzzles()
    {
        SoundManager.PlayClick();
        // This lookup ignores whether a hint is bought, which suits the first offer: ShowTyep
        // makes it only when the chapter has none.
        if (TipOffer.EnterFisrtTip() is not { } first)
        {
            m_NoCanBuyPanel.Active = true;
            return;
        }

        if (TipsInHand < first.useGold)
        {
            ShortOfTips();
            return;
        }

        // Payment comes first because ShowTyep opens the browser only if it finds an unlocked hint
        // of this chapter.
        Pay(first);
        ShowTyep();
    }

    public void Btn_FirstPanelClose()
    {
        SoundManager.PlayClick();
        // An offer lying over the browser closes alone; in any other state the whole window
        // closes.
        if (tipPanel.Active && firstBuyPanel.Active)
            firstBuyPanel.Active = false;
        else
            CloseWindow();
    }

    private void BuyNext(TipsInfo tip)
    {
        firstBuyPanel.Active = false;
        Pay(tip);
        // Pay has unlocked the hint, but the browser's list is its own copy and must be extended
        // by hand before the index can point at it.
        nowMisAreadyBuyTipIDs.Add(tip.ID.ToString());
        nowIndex = nowMisAreadyBuyTipIDs.Count - 1;
        ShowImage(nowIndex);
        SetShown(m_BtnPreImage, true);
        if (TipOffer.CheckBuy() is { } further)
        {
            ShowBadge(further);
            SetShown(m_BtnNextImage, true);
        }
        else
        {
            m_NextBuyImage.Active = false;
            m_NextTipGold.Text = "";
        }
    }

    private static void Pay(TipsInfo tip)
    {
        if (!Data.isCaseBackGame)
        {
            Data.TipNum -= tip.useGold;
            GameAnalysis.OnUse("查看提示_" + tip.ID, tip.useGold);
        }

        Data.AddUnLockTip(tip.ID);
    }

    private void ShortOfTips()
    {
        Window_CW.OpenWindow().ShowTipNumNotEnough();
        CloseWindow();
    }
}
