/*
 * Shows the language and sound settings and changes them at a tap, with the values themselves held
 * by GameDataManager. Open brings labels and knob in line with those values without animation,
 * while the button handlers change a value first and redraw from it afterwards. One kept tween
 * serves the knob both ways: its start is "on" and its end is "off". The remaining buttons lead to
 * other windows or back to the title, and close this one.
 */
using Nightjar.Game.Windows.Outward;
using Nightjar.Game.Windows.Store;

namespace Nightjar.Game.Windows;

/// <summary>Language and sound, and the ways out of a chapter.</summary>
public sealed class Window_Setting : Window<Window_Setting>
{
    private const float KnobOffX = 23;

    /// <summary>
    /// The language the labels were last written in, which lets RefreshLanguage skip work when
    /// nothing has changed.
    /// </summary>
    private int m_NowLanguage;
    private Tween? knobToOff;

    public required Picture m_SoundTrigger { get; init; }

    public required Label m_TitleText { get; init; }

    public required Label m_LanguageTitleText { get; init; }

    public required Label m_SoundTitleText { get; init; }

    public required Label m_LanguageText { get; init; }

    public required Label m_SoundText { get; init; }

    public required Element m_MaskTrans { get; init; }

    /// <summary>Its width follows the name of the language.</summary>
    public required Element m_LanguageBgTrans { get; init; }

    /// <summary>The knob, which the template places at "on".</summary>
    public required Element m_SoundBtnTrans { get; init; }

    public required Element m_MoreGameGo { get; init; }

    private static GameDataManager Data => GameDataManager.Instance;

    public override void Init(WindowName name)
    {
        base.Init(name);
        UIRoot.Instance.KeepFullScreen(m_MaskTrans);
        // Paused at once, so that the knob moves only when a handler plays it. Being kept, the
        // tween can be rewound, completed or played backwards again and again.
        knobToOff = m_SoundBtnTrans.MoveXTo(KnobOffX, 0.25f).Then(() => m_SoundTrigger.TakesTaps = true).Kept().Pause();
    }

    public override void Open()
    {
        base.Open();
        RefreshLanguage();
        // This only switches the element on. When either flag is false, it keeps the state it
        // already had.
        if (Data.ServerBackInfo && Data.IsShowAd)
            m_MoreGameGo.Active = true;

        // RefreshLanguage returns early when the language is unchanged, so the sound label needs
        // its own refresh here.
        ShowSoundState();
        if (Data.IsOpenSound)
            knobToOff?.Rewind();
        else
            knobToOff?.Complete();
    }

    public void RefreshLanguage()
    {
        if (m_NowLanguage == Data.Language)
            return;
        m_NowLanguage = Data.Language;
        m_TitleText.SetText(TextID.SettingTitle);
        m_LanguageTitleText.SetText(TextID.LanguageTitle);
        m_SoundTitleText.SetText(TextID.SoundTitle);
        m_LanguageText.SetText(TextID.Language);
        ShowSoundState();
        // Measured after the label has its new text, or the width would fit the previous language.
        // A name 120 wide gives a background of 170.
        m_LanguageBgTrans.Size = m_LanguageBgTrans.Size with { X = m_LanguageText.PreferredWidth + 50 };
    }

    public void Btn_LanguageClick()
    {
        SoundManager.PlayClick();
        // Goes round from Chinese to English to Japanese and back to Chinese. A language outside
        // the three stays as it is.
        Data.Language = Data.Language switch
        {
            LanguageCode.Chinese => LanguageCode.English,
            LanguageCode.English => LanguageCode.Japanese,
            LanguageCode.Japanese => LanguageCode.Chinese,
            var other => other,
        };
        LanguageManager.Instance.GetLanguageInfo();
        NotificationCenter.Instance.DoNotificationCenter(NotificationName.RefreshLanguage);
        RefreshLanguage();
    }

    public void Btn_SoundClick()
    {
        // The toggle comes first because the label, the knob's direction and the click at the end
        // all go by the new state.
        SoundManager.Instance.ToggleSound();
        ShowSoundState();
        if (Data.IsOpenSound)
            knobToOff?.PlayBackwards();
        else
            knobToOff?.Play();
        SoundManager.PlayClick();
    }

    /// <summary>
    /// SoundNo is the label for sound that is on, despite its name.
    /// </summary>
    private void ShowSoundState() => m_SoundText.SetText(Data.IsOpenSound ? TextID.SoundNo : TextID.SoundOFF);

    // Each opens its window before this one closes, so that a paragraph waiting for the settings waits on for the links or the games.
    public void Btn_Like()
    {
        Window_Link.OpenWindow();
        Btn_CloseWindow();
    }

    public void Btn_MoreGame()
    {
        Window_MoreGame.OpenWindow();
        Btn_CloseWindow();
    }

    public void Btn_Store()
    {
        Window_Store.OpenTab(StoreTab.Stamina);
        Btn_CloseWindow();
    }

    public void Btn_Home()
    {
        Data.isCaseBackGame = false;
        Data.InitMissinData(Data.LastMission);
        InitPanel.Instance.ShowPanel(() =>
        {
            UIRoot.Instance.SetChapterMasks(false);
            WindowManager.Instance.DestroyWindow(WindowName.Window_Start);
        });
        ForgetWhenClosed();
        Close();
    }
}
