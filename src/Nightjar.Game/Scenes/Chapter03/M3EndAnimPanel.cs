namespace Nightjar.Game.Scenes.Chapter03;

/// <summary>The morning after: the rain stops over St Brannock's. Then the curtain, and the office.</summary>
public sealed class M3EndAnimPanel : PanelBase
{
    public required M3EndAnim m_EndAnim { get; init; }

    public override void Open()
    {
        SoundManager.Instance.PlayBGM(SoundName.M1M2Narrative);
        m_EndAnim.m_AnimEndCall = GoHome;
        base.Open();
    }

    private static void GoHome() => GameLoading.Instance.ShowLoading(
        () =>
        {
            UIRoot.Instance.SetChapterMasks(false);
            InitPanel.Instance.GoNext(null);
        },
        End: null);
}
