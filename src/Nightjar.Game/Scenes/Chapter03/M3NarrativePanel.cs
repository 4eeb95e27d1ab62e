namespace Nightjar.Game.Scenes.Chapter03;

/// <summary>The page that tells how Teo came to be in the hospital grounds. It waits for its clip to end before it takes a tap.</summary>
public sealed class M3NarrativePanel : Behaviour
{
    public required Picture m_BtnObj { get; init; }

    /// <summary>Set by the map, which takes over from here.</summary>
    public Action? OnEndCall { get; set; }

    public void AnimEnd()
    {
        UIRoot.Instance.ShowRightBottomText("");
        m_BtnObj.TakesTaps = true;
    }

    public void Btn_Touch()
    {
        // One tap hands over; a second before the cover has come would hand over twice.
        m_BtnObj.TakesTaps = false;
        UIRoot.Instance.HideRightBottomText();
        OnEndCall?.Invoke();
    }

    protected override void OnFirstEnabled() => m_BtnObj.TakesTaps = false;
}
