namespace Nightjar.Game.Windows.Title;

// The street: the car pulls up, the strip unrolls, the sign flickers and the traffic light changes.
public sealed partial class Window_Start
{
    private const float StepSeconds = 0.5f;

    private static readonly (float Off, float On)[] Flickers = [(2.0f, 2.1f), (2.4f, 2.5f), (2.6f, 2.7f), (4.5f, 4.9f), (5.4f, 5.5f), (5.6f, 5.7f)];

    private bool TrafficLightShow = true;

    /// <summary>The strip behind the start button.</summary>
    public required Element m_StartImage { get; init; }

    /// <summary>The light of the sign, which flickers.</summary>
    public required Picture m_NameImage { get; init; }

    public required Picture m_CarImage { get; init; }

    public required Group m_BtnGroup { get; init; }

    public required Picture m_RedLightImg { get; init; }

    public required Picture m_GreenLightImg { get; init; }

    public required Picture m_GameNameImg { get; init; }

    public required Picture m_GameNameImg2 { get; init; }

    public required Picture m_StartImg { get; init; }

    private void PlayIntro()
    {
        m_StartImage.Size = m_StartImage.Size with { X = 0 };
        m_BtnGroup.Alpha = 0;
        m_ClearBtn.Require<Picture>().Alpha = 0;
        m_FloatingImage.FadeTo(0, 0.7f).Eased(Ease.Linear).Then(DriveIn);

        var flicker = new Sequence(this);
        foreach (var (off, on) in Flickers)
            flicker.At(off, m_NameImage.FadeTo(0, 0)).At(on, m_NameImage.FadeTo(1, 0));
        flicker.Looping();

        ShowTrafficLight();
        m_GameNameImg.SetCommonSprite(LanguageManager.Pick("start_title_cn", "start_title_en", "start_title_jp"));
        m_GameNameImg2.SetCommonSprite(LanguageManager.Pick("start_titlelight_cn", "start_titlelight_en", "start_titlelight_jp"));
        m_StartImg.SetCommonSprite(LanguageManager.Pick("start_btn_cn", "start_btn_en", "start_btn_en"));
    }

    private void DriveIn()
    {
        SoundManager.Instance.PlayEffect(SoundName.stopcar_e);
        m_CarImage.Element.MoveXTo(475, StepSeconds).Eased(Ease.OutExpo).Then(ShowStartImage);
    }

    private void ShowStartImage()
    {
        SoundManager.Instance.PlayBGM(SoundName.Home_s);
        m_StartImage.ResizeTo(m_StartImage.Size with { X = 1386 }, StepSeconds).Then(() =>
        {
            m_BtnGroup.FadeTo(1, StepSeconds);
            m_ClearBtn.Require<Picture>().FadeTo(1, StepSeconds);
        });
    }

    private void ShowTrafficLight()
    {
        m_RedLightImg.SetActive(TrafficLightShow);
        m_GreenLightImg.SetActive(!TrafficLightShow);
        TrafficLightShow = !TrafficLightShow;
        InvokeLater(ShowTrafficLight, 5);
    }
}
