/*
 * Chooses which bought hint the browser opens on and moves through the rest. EnterTip rebuilds the
 * list of this chapter's bought ids, and the two buttons then step nowIndex along it. A step past
 * the end asks TipOffer.CheckBuy for something to sell and leads to the offer, the suggestions or
 * the notice that tips are short. The list and nowIndex are shared with the buying code, which
 * appends to the list, so the index must stay within it.
 */
namespace Nightjar.Game.Casework;

// Leafing through the bought hints. Going past the last one offers the next.
public sealed partial class Window_AlreadyBuyTip
{
    public void EnterTip()
    {
        m_NextBuyImage.Active = false;
        nowMisAreadyBuyTipIDs.Clear();
        // The chapter filter uses m_MissionId, which Open sets before this can run.
        nowMisAreadyBuyTipIDs.AddRange(Data.GetUnLockTips().Where(id => TipOffer.IsOfChapter(id, m_MissionId)).Select(id => id.ToString()));
        if (nowMisAreadyBuyTipIDs.Count == 0)
        {
            CloseWindow();
            return;
        }

        SetShown(m_BtnPreImage, false);
        var next = TipOffer.CheckBuy();
        if (nowMisAreadyBuyTipIDs.Count == 1)
        {
            // The next button stays even with a single hint, because touching it is the way to the
            // offer or the suggestions.
            SetShown(m_BtnNextImage, true);
            ShowLastImage();
            // With nothing more to sell, the suggestions cover the hint only if its step is done;
            // a hint still of use stays in view.
            if (next is not null)
                ShowBadge(next);
            else if (TipAt(0) is { } only && TipOffer.IsCheckOk(only))
                ShowNothingLeft();
            return;
        }

        // Finds the first bought hint whose scene is reached and whose step is not done. With
        // three bought and the first step done, this is index 1 if the second still applies, and
        // both buttons show; at index 2 it is the last, and gets the veil and any badge.
        var open = nowMisAreadyBuyTipIDs.FindIndex(id => int.Parse(id) > 0 && TipAt(id) is { } tip && !TipOffer.IsCheckOk(tip));
        if (open >= 0)
        {
            ShowImageById(int.Parse(nowMisAreadyBuyTipIDs[open]));
            if (open == nowMisAreadyBuyTipIDs.Count - 1)
            {
                m_NextBuyImage.Active = false;
                if (next is not null)
                {
                    ShowBadge(next);
                    SetShown(m_BtnNextImage, true);
                }

                SetShown(m_BtnPreImage, true);
                ShowLastImage();
            }
            else
            {
                SetShown(m_BtnPreImage, open > 0);
                SetShown(m_BtnNextImage, true);
            }

            return;
        }

        // No bought hint applies any more, so the browser opens on the last one with the next
        // offer or the suggestions.
        ShowLastImage();
        SetShown(m_BtnPreImage, true);
        SetShown(m_BtnNextImage, true);
        if (next is not null)
            ShowBadge(next);
        else
            ShowNothingLeft();
    }

    public void OnBtnPreTouch()
    {
        SoundManager.PlayClick();
        // While the suggestions are up, this touch only closes them and the index stays, which
        // returns to the same picture. Otherwise it steps back, and the button goes once index 0
        // is reached.
        if (!m_NoCanBuyPanel.Active)
        {
            nowIndex--;
            if (nowIndex >= 0)
            {
                SetShown(m_BtnNextImage, true);
                ShowImage(nowIndex);
                SetShown(m_BtnPreImage, nowIndex > 0);
                m_NextBuyImage.Active = false;
            }
        }
        else if (nowIndex <= 0)
        {
            SetShown(m_BtnPreImage, false);
            SetShown(m_BtnNextImage, true);
        }

        m_NoCanBuyPanel.Active = false;
    }

    public void OnBtnNextTouch()
    {
        SoundManager.PlayClick();
        // The index moves before it is tested. With three hints, a touch at index 1 shows index 2,
        // the last, with a badge if another is for sale; a touch there makes 3, which is past the
        // end and is set back to 2 below.
        nowIndex++;
        if (nowMisAreadyBuyTipIDs.Count > 1)
            SetShown(m_BtnPreImage, true);

        var next = TipOffer.CheckBuy();
        if (nowIndex < nowMisAreadyBuyTipIDs.Count)
        {
            ShowImage(nowIndex);
            if (nowIndex < nowMisAreadyBuyTipIDs.Count - 1)
            {
                Log.Info("===========OnBtnNextTouch===========1");
                return;
            }

            if (next is not null)
            {
                ShowBadge(next);
                SetShown(m_BtnNextImage, true);
            }
            else
            {
                m_NextBuyImage.Active = false;
            }

            return;
        }

        // The last picture stays the current one while the offer is open.
        nowIndex = nowMisAreadyBuyTipIDs.Count - 1;
        if (next is null)
        {
            ShowNothingLeft();
            SetShown(m_BtnPreImage, true);
            return;
        }

        if (TipsInHand < next.useGold)
        {
            ShortOfTips();
            return;
        }

        firstBuyPanel.Active = true;
        m_OfferPrice.Text = next.useGold.ToString();
        // The action holds this very hint, so the one bought is the one whose price was shown.
        m_OfferAction = () => BuyNext(next);
    }

    private TipsInfo? TipAt(int index) => TipAt(nowMisAreadyBuyTipIDs[index]);

    private static TipsInfo? TipAt(string id) => Data.tipData.GetTipInfoByID(int.Parse(id));

    private void ShowBadge(TipsInfo next)
    {
        m_NextBuyImage.Active = true;
        m_NextTipGold.Text = next.useGold.ToString();
    }

    /// <summary>
    /// The previous button is shown even for a single hint, because it is what closes the
    /// suggestions and brings the picture back.
    /// </summary>
    private void ShowNothingLeft()
    {
        SetShown(m_BtnNextImage, false);
        m_NoCanBuyPanel.Active = true;
        firstBuyPanel.Active = false;
        KeepOneClose();
        SetShown(m_BtnPreImage, true);
    }

    private static void SetShown(Picture button, bool shown) => button.Node.Active = shown;
}
