/*
 * Plays rewarded videos and passes the outcome to the caller through handleFinished, which holds a
 * single pending callback. Init must run first, since it subscribes to the service's events.
 * ShowRewardAd then stores the callback, and RewardGiven or RewardAbandoned leads through
 * OnVideoEnded to Finish, which takes it; when no video is ready, Finish is called at once with
 * false.
 */
namespace Nightjar.Game.Core.Services;

/// <summary>The connection to the video service, and the one result that is awaited from it.</summary>
public sealed class AdUtil : Behaviour
{
    private Action<bool>? handleFinished;

    public static AdUtil Instance => TobrineSDK.Service<AdUtil>();

    private IRewardedVideos Videos => World.Singles.Get<IRewardedVideos>();

    public void Init()
    {
        Log.Info("Video service: " + Videos.Initialise(zone: 0));
        DelayCallAction.Instance.DelayStart(1f, () => Videos.Configure(AdConst.Account));
        Videos.Show("");
        Videos.VideoClosed += () => Log.Info("Video closed");
        Videos.RewardGiven += () => OnVideoEnded(rewarded: true);
        Videos.RewardAbandoned += () => OnVideoEnded(rewarded: false);
    }

    public bool IsRewardAdOk() => Videos.IsReady;

    public void ShowRewardAd(Action<bool> result)
    {
        handleFinished = result;
        if (IsRewardAdOk())
            Videos.Show(AdConst.RewardPlacement);
        else
            Finish(rewarded: false);
    }

    public void ShowRewardAd2()
    {
        if (IsRewardAdOk())
        {
            Videos.Show(AdConst.RewardPlacement);
            return;
        }

        handleFinished = null;
        ShowInterAd();
    }

    public void ShowInterAd()
    {
        Log.Info("-----------显示插页广告-------------");
        Log.Info("插页全部未准备好");
    }

    private void OnVideoEnded(bool rewarded)
    {
        Log.Info(rewarded ? "Video reward given" : "Video reward abandoned");
        Finish(rewarded);
        // HouseTrailer pauses the music when it opens, so it is started again here whichever way
        // the video ended.
        SoundManager.Instance.PlayBGM();
    }

    private void Finish(bool rewarded)
    {
        // Cleared before the call, so that a callback which asks for another video does not have
        // its new handler wiped.
        var result = handleFinished;
        handleFinished = null;
        result?.Invoke(rewarded);
    }
}
