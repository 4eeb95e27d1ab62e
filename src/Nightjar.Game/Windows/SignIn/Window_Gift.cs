/*
 * Turns SignDay and IsSignToday into the look of the days and the claim button, on opening and
 * again after a claim. SignDay is used from 0, as the index of the next gift, so lower days count
 * as claimed.
 */
namespace Nightjar.Game.Windows.SignIn;

/// <summary>The seven-day sign-in: one gift a day.</summary>
public sealed class Window_Gift : Window<Window_Gift>
{
    public required DayGiftItem[] mItems { get; init; }

    public required Picture m_GetBtnObj { get; init; }

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Open()
    {
        base.Open();
        RefUI();
    }

    public override void Close()
    {
        base.Close();
        // Once the flag is saved by the first close, later closes send no notification from here.
        if (Data.GetSetttingData(SettingKey.FirstGiftWindowClose, false))
            return;
        GameManager.Instance.SendLocalNotification();
        Data.SaveSetting(SettingKey.FirstGiftWindowClose, true);
    }

    public void RefUI()
    {
        var isDue = Data.IsSignToday();
        m_GetBtnObj.SetCommonSprite(isDue ? "GitfGet" : "GetGray");
        // With SignDay 2 and a gift due, days 0 and 1 are stamped, day 2 is marked and the rest
        // stay plain.
        for (var day = 0; day < mItems.Length; day++)
        {
            mItems[day].Clear();
            if (day < Data.SignDay)
                mItems[day].ShowAlreadySign();
            else if (day == Data.SignDay && isDue)
                mItems[day].ShowCanGet();
        }
    }

    public void Btn_GetGift()
    {
        SoundManager.PlayClick();
        if (!Data.IsSignToday())
        {
            UIRoot.Instance.ShowFloatingText(LanguageManager.GetText("SYS1095"));
            return;
        }

        // Picked before UpdateLastSignTime, so the gift is the marked day's even if that call
        // moves SignDay.
        var today = mItems[Data.SignDay];
        Data.UpdateLastSignTime();
        today.GetSignGift();
        RefUI();
    }
}
