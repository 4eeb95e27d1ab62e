namespace Nightjar.Game.Story;

/// <summary>A page of narrative over a clip. It takes no tap until the clip has ended, and then one tap hands over.</summary>
public abstract class NarrativePage : Behaviour
{
    /// <summary>Takes the tap that leaves.</summary>
    public required Picture m_BtnObj { get; init; }

    /// <summary>Set by the chapter's main panel, which takes over from here.</summary>
    public Action? OnEndCall { get; set; }

    public void AnimEnd()
    {
        UIRoot.Instance.ShowRightBottomText();
        m_BtnObj.TakesTaps = true;
    }

    public void Btn_Touch()
    {
        // One tap hands over; a second, while the black comes, must not hand over again.
        m_BtnObj.TakesTaps = false;
        UIRoot.Instance.HideRightBottomText();
        OnEndCall?.Invoke();
    }

    protected override void OnFirstEnabled() => m_BtnObj.TakesTaps = false;
}
