namespace Nightjar.Game.Story;

/// <summary>A last scene, with the way back to the office.</summary>
public sealed class EndPanel : PanelBase
{
    public void Btn_BackClick() => GameLoading.Instance.ShowLoading(
        () =>
        {
            MissionManager.Instance.CloseMissionNow();
            UIRoot.Instance.SetChapterMasks(false);
            InitPanel.Instance.GoNext(null);
        },
        End: null);

    public void Btn_LockVideo() => AdManager.Instance.ShowRewardAd2();
}
