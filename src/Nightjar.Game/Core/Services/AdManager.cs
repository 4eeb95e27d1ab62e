namespace Nightjar.Game.Core.Services;

/// <summary>Where the game asks for a rewarded video. It also carries two banners for our other titles, which nothing shows.</summary>
public sealed class AdManager : SceneSingle<AdManager>
{
    private const int TitlesPerBanner = 3;

    public required Picture selfClueObj { get; init; }

    public required Picture selfClueAd_Image { get; init; }

    public required Picture selfBannerAd_Image { get; init; }

    public int BottmbannerIndex { get; set; }

    public int CenterbannerIndex { get; set; }

    /// <summary>The result is true when the reward is earned; false when the video is abandoned or none is ready.</summary>
    public void ShowRewardAd(Action<bool> result, bool isShow = false) => AdUtil.Instance.ShowRewardAd(result);

    /// <summary>Plays a video for nothing.</summary>
    public void ShowRewardAd2(bool isShow = false) => AdUtil.Instance.ShowRewardAd2();

    public bool IsRewardAdOk() => AdUtil.Instance.IsRewardAdOk();

    public void Btn_SelfBottmBanner() =>
        Links.Open(BottmbannerIndex is >= 0 and < TitlesPerBanner ? Links.OtherGame(BottmbannerIndex + 1) : Links.StoreFront);

    public void Btn_SelfCenterBanner() =>
        Links.Open(CenterbannerIndex is >= 0 and < TitlesPerBanner ? Links.OtherGame(TitlesPerBanner + CenterbannerIndex + 1) : "");

    public void Btn_BgTouch()
    {
        Log.Info("-------------------------方形广告背景 空白背景 点击 ------");
        selfClueObj.SetActive(false);
        selfClueAd_Image.SetActive(false);
    }

    protected override void OnFirstEnabled()
    {
        selfClueAd_Image.Node.Require<Button>().OnClick.Add(Btn_SelfBottmBanner);
        selfBannerAd_Image.Node.Require<Button>().OnClick.Add(Btn_SelfCenterBanner);
        selfClueObj.Node.Require<Button>().OnClick.Add(Btn_BgTouch);
        AdUtil.Instance.Init();
    }
}
