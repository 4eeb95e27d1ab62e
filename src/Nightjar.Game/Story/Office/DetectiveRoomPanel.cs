using Nightjar.Game.Windows.Outward;
using Nightjar.Game.Windows.SignIn;
using Nightjar.Game.Windows.Store;
using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Game.Story;

/// <summary>The office, where the player is between chapters. It belongs to the first scene, not to any chapter.</summary>
public sealed partial class DetectiveRoomPanel : PanelBase
{
    private static readonly Shake Nudge = new(new Vector2(5, 3), Vibrato: 50, Randomness: 180);

    private Tween? titleScroll;
    private long secondsToGift = -1;

    public required Element m_NewspaperPanel { get; init; }

    public required Picture m_Newspaper { get; init; }

    public required Picture m_GiftImage { get; init; }

    /// <summary>Counts down to the next sign-in, in place of the gift box.</summary>
    public required Label m_GiftTimeText { get; init; }

    /// <summary>The words that scroll across the radio's dial.</summary>
    public required Picture m_MusicTextImage { get; init; }

    /// <summary>The radio.</summary>
    public required Picture m_MusicBtnImage { get; init; }

    /// <summary>The captions of the map, the store, the gift, the newspaper and the review.</summary>
    public required Picture m_StartTextImg { get; init; }

    public required Picture m_MoreTextImg { get; init; }

    public required Picture m_GiftTextImg { get; init; }

    public required Picture m_InfoTextImg { get; init; }

    public required Picture m_CaseBackImg { get; init; }

    /// <summary>The case file on the desk. Hidden or not, it marks where the map is opened.</summary>
    public required Element m_M4FileObj { get; init; }

    /// <summary>The rain on the window behind the desk.</summary>
    public Element? m_Rain { get; init; }

    /// <summary>The snow on the same window, for the hard frost.</summary>
    public Element? m_Snow { get; init; }

    /// <summary>The foggy Friday afternoon: the harbour gone grey at the window, and the clock just past three.</summary>
    public Element[] m_Fog { get; init; } = [];

    public bool IsLightOn { get; private set; } = true;

    private static MissionName Chapter => (MissionName)Data.LastMission;

    public override void Open()
    {
        (IsOpen, Node.Active, mapImage.Active) = (true, true, false);
        Window_Common.CloseWindow();
        GameManager.Instance.IsGameStart = false;
        SoundManager.Instance.PlayDetectiveBGM();
        m_M4FileObj.Active = Chapter == MissionName.Mission4;
        m_StartTextImg.SetActive(!m_M4FileObj.Active);

        // Bonfire night is fair until ten, and the papers say so; the morning of the hard frost it snows instead,
        // and the Friday of the lights on the river is dry and thick with fog by three.
        m_Rain?.Active = Chapter is not (MissionName.Mission3 or MissionName.Mission6 or MissionName.Mission7);
        m_Snow?.Active = Chapter == MissionName.Mission7;
        foreach (var fog in m_Fog)
            fog.Active = Chapter == MissionName.Mission6;

        // Whatever an earlier visit left half done, the story step sets up again.
        HangUp(canAnswer: false);
        IsOnlyClickRadio = false;
        if ((Chapter == MissionName.Mission1 && !Data.IsGuideOk) || (Chapter == MissionName.Mission3 && !Data.GetGuideData("M3Start")))
            ShowRingBell();

        OnNotiy();
        UIRoot.Instance.m_GameRectMask2D.Enabled = false;
    }

    /// <summary>The marker is drawn above everything, and would follow the player into a review.</summary>
    public override void Close()
    {
        base.Close();
        UIRoot.Instance.HideWeakGuide();
    }

    /// <summary>Shows the captions in the current language; all but the map's only once the first lesson is over.</summary>
    public void OnNotiy()
    {
        m_StartTextImg.SetCommonSprite(LanguageManager.Pick("start_cn", "start_en", "start_jp"));
        m_MoreTextImg.SetCommonSprite(LanguageManager.Pick("shop_cn", "shop_en", "shop_jp"));
        m_GiftTextImg.SetCommonSprite(LanguageManager.Pick("gift_cn", "gift_en", "gift_jp"));
        m_InfoTextImg.SetCommonSprite(LanguageManager.Pick("aboutus_CN", "aboutus_EN", "aboutus_JP"));
        m_CaseBackImg.SetCommonSprite(LanguageManager.Pick("caseBack_cn", "caseBack_en", "caseBack_jp"));
        foreach (var caption in (ReadOnlySpan<Picture>)[m_MoreTextImg, m_GiftTextImg, m_InfoTextImg, m_CaseBackImg])
            caption.SetActive(Data.IsGuideOk);
    }

    public void Btn_OpenNewsParer() => UnlessBusy(() => Window_End.OpenWindow().OpenTyep(1));

    public void Btn_MoreGame() => UnlessBusy(() => Window_Store.OpenTab(StoreTab.Stamina));

    public void Btn_GetGift() => UnlessBusy(() => Window_Gift.OpenWindow());

    public void Btn_Like() => UnlessBusy(() => Window_Link.OpenWindow());

    public void Btn_Caseback() => UnlessRinging(() => Window_CaseBack.OpenWindow());

    public void Btn_NextBGM() => UnlessRinging(() =>
    {
        if (IsOnlyClickRadio && Chapter == MissionName.Mission10 && !Data.GetGuideData("M10Start"))
        {
            Mission10RadioClick();
            return;
        }

        SoundManager.Instance.PlayNextDetectiveBGM();
        titleScroll?.Restart();
    });

    public void Btn_CloseNewsPaper()
    {
        SoundManager.PlayClick();
        m_NewspaperPanel.Active = false;
    }

    public void Btn_OnOffLight()
    {
        SoundManager.PlayClick();
        IsLightOn = !IsLightOn;
    }

    protected override void OnFirstEnabled()
    {
        var title = m_MusicTextImage.Element;
        titleScroll = title.MoveTo(title.Position + new Vector2(-132 - title.LocalPosition.X, 0), 5).Eased(Ease.Linear).Looping();
        NudgeEndlessly(m_GiftImage.Element, every: 1.5f);
    }

    protected override void OnFrame()
    {
        var isDue = Data.IsSignToday();
        m_GiftImage.SetActive(isDue);
        m_GiftTimeText.SetActive(!isDue && Data.SignDay < GameDataManager.SignInDays);
        if (!isDue && Data.RemainSignTime() is var left && left != secondsToGift)
            m_GiftTimeText.Text = Tools.FormatTime(secondsToGift = left);
    }

    private Tween NudgeEndlessly(Element element, float every) => new Sequence(this).At(every, Nudge.Play(element, 0.5f)).Looping();

    private void UnlessRinging(Action action)
    {
        SoundManager.PlayClick();
        if (IsRingBell)
            ClickPhone();
        else
            action();
    }

    private void UnlessBusy(Action action) => UnlessRinging(IsOnlyClickRadio ? ClickRadio : action);
}
