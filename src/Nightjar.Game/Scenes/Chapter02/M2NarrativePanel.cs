namespace Nightjar.Game.Scenes.Chapter02;

/// <summary>The chapter's opening: one butterfly, from its chrysalis to his hand. It waits for a tap once its clip has ended.</summary>
public sealed class M2NarrativePanel : Behaviour
{
    /// <summary>Takes the tap that leaves.</summary>
    public required Picture m_BtnObj { get; init; }

    public required PlayFrameBySprites m_frameSpr { get; init; }

    public Action? OnEndCall { get; set; }

    public void AnimEnd()
    {
        UIRoot.Instance.ShowRightBottomText();
        m_BtnObj.TakesTaps = true;
    }

    /// <summary>It has settled, and folds its wings.</summary>
    public void StopButterfly() => m_frameSpr.Stop();

    public void Btn_Touch()
    {
        // One tap leaves; a second, while the black comes, must not leave again.
        m_BtnObj.TakesTaps = false;
        UIRoot.Instance.HideRightBottomText();
        OnEndCall?.Invoke();
    }

    protected override void OnFirstEnabled() => m_BtnObj.TakesTaps = false;
}
