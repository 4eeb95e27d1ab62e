namespace Nightjar.Game.Story;

/// <summary>
/// The clip a chapter opens with, from the clinic on. When it is over it is marked seen and the continue button shows; a tap
/// takes the player through black to the chapter's main panel.
/// </summary>
public abstract class StartAnimation : Behaviour
{
    /// <summary>The continue button, which shows only once the clip has ended.</summary>
    public required Element m_ClickObj { get; init; }

    public required Element m_StartAnimPanel { get; init; }

    public void AnimEnd()
    {
        UIRoot.Instance.ShowRightBottomText();
        MarkSeen();
        // The panel that holds the clip has no words to open with: the clip's end is what marks it done.
        m_StartAnimPanel.Get<ChapterPanel>()?.ChatEnd();
        m_ClickObj.Active = true;
    }

    public void Btn_Click()
    {
        // A second tap before the black has come would open the main panel twice.
        m_ClickObj.Active = false;
        UIRoot.Instance.HideRightBottomText();
        UIRoot.Instance.PassThroughBlack(() =>
        {
            MissionManager.Instance.GetPanelByName(MissionManager.MainPanel)?.Open();
            m_StartAnimPanel.Active = false;
        }, after: ThroughTheBlack);
        Leaving();
    }

    /// <summary>Writes the key that tells the chapter the clip is behind the player.</summary>
    protected abstract void MarkSeen();

    /// <summary>As the tap starts the fade.</summary>
    protected virtual void Leaving()
    {
    }

    /// <summary>As the black lifts from the main panel.</summary>
    protected virtual void ThroughTheBlack()
    {
    }
}
