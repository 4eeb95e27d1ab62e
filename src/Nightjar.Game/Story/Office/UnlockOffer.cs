/*
 * Sells a chapter for tickets through one shared window class, whose subclasses differ only in
 * chapter and picture names. OpenFor finds the window for a chapter, and OnOpenAction holds what
 * is to follow. Btn_Unlock charges if the chapter is still locked, then runs that action.
 */
using Nightjar.Game.Windows;

namespace Nightjar.Game.Story;

/// <summary>Offers a chapter for tickets. In the names of its pictures, {0} stands for CN, EN or JP.</summary>
public abstract class UnlockOffer(MissionName chapter, string titlePicture, string? textPicture) : WindowBase
{
    public const int Price = 3;

    public required Picture m_TitleImage { get; init; }

    public Picture? m_TitleImage2 { get; init; }

    public required Label m_BtnText { get; init; }

    /// <summary>Runs once the chapter is unlocked, and only once. Closing the offer is left to it.</summary>
    public Action? OnOpenAction { get; set; }

    /// <summary>
    /// Counts on the window names following one another in chapter order from Window_M4UnlockTip:
    /// Mission6 lies 2 past Mission4, so the name 2 places on is opened.
    /// </summary>
    public static UnlockOffer OpenFor(MissionName chapter) =>
        WindowManager.Instance.OpenWindow<UnlockOffer>(WindowName.Window_M4UnlockTip + (chapter - MissionName.Mission4));

    public void Btn_Unlock()
    {
        var data = GameDataManager.Instance;
        if (!data.IsMissionUnLock(chapter))
        {
            // Exactly 3 tickets are enough and leave 0; with 2 the notice opens, and OnOpenAction
            // is kept for a later press.
            if (data.Tickets < Price)
            {
                Window_CW.OpenWindow().ShowTicketsNotEnough();
                return;
            }

            data.SaveSetting(SettingKey.Unlocked(chapter), true);
            data.Tickets -= Price;
        }

        // Cleared before the call, so that a second press, even from within the action, does not
        // run it again.
        var opened = OnOpenAction;
        OnOpenAction = null;
        opened?.Invoke();
    }

    protected override void OnFirstEnabled()
    {
        var language = LanguageManager.Pick("CN", "EN", "JP");
        // With English chosen, "Unlock4{0}Title" becomes "Unlock4ENTitle".
        m_TitleImage.SetCommonSprite(titlePicture.Replace("{0}", language));
        if (textPicture is not null)
            m_TitleImage2?.SetCommonSprite(textPicture.Replace("{0}", language));
        m_BtnText.SetText("129");
    }
}

public sealed class Window_M4UnlockTip() : UnlockOffer(MissionName.Mission4, "Unlock4{0}Title", "Unlock4{0}Text")
{
    public static UnlockOffer OpenWindow() => OpenFor(MissionName.Mission4);
}

public sealed class Window_M5UnlockTip() : UnlockOffer(MissionName.Mission5, "Unlock5{0}Logo", "Unlock5{0}Text");

/// <summary>
/// The null makes OnFirstEnabled leave m_TitleImage2 as it is.
/// </summary>
public sealed class Window_M6UnlockTip() : UnlockOffer(MissionName.Mission6, "M6_Ulk{0}", null);

public sealed class Window_M7UnlockTip() : UnlockOffer(MissionName.Mission7, "M7_unlockLogo{0}", "M7_unlockText{0}");

public sealed class Window_M8UnlockTip() : UnlockOffer(MissionName.Mission8, "M8_unlockLogo{0}", "M8_unlockTex{0}");

public sealed class Window_M9UnlockTip() : UnlockOffer(MissionName.Mission9, "M9_unlockLogo{0}", "M9_unlockTex{0}");

public sealed class Window_M10UnlockTip() : UnlockOffer(MissionName.Mission10, "M10_unlockLogo{0}", "M10_unlocktext{0}");
