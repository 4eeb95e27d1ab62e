namespace Nightjar.Game.Core.App;

/// <summary>Hears the first-run narrative's clip end, and then the tap that leaves it.</summary>
public sealed class M1AnimationEvent : Behaviour
{
    public required Picture panelBg { get; init; }

    public void AnimationFinish1001() => InvokeLater(ShowTextTip, 0.5f);

    /// <summary>A cue in the clip that nothing answers.</summary>
    public void AnimFinish3002() { }

    public void ShowTextTip()
    {
        UIRoot.Instance.ShowRightBottomText();
        panelBg.TakesTaps = true;
    }

    public void Btn_PanelClick()
    {
        UIRoot.Instance.HideRightBottomText();
        GameDataManager.Instance.IsNarrativeOk = true;
        UIRoot.Instance.m_GameRectMask2D.Enabled = false;
        InitPanel.Instance.ShowPanel(() => UIRoot.Instance.SetChapterMasks(false));
    }

    protected override void OnFirstEnabled() => panelBg.TakesTaps = false;
}
