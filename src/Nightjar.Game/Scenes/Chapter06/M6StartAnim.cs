using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Game.Scenes.Chapter06;

/// <summary>
/// The start animation of each case from the Ferry Inn on. When its clip is over it writes the key its template names, and a tap
/// takes the player through black to the chapter's map.
/// </summary>
public sealed class M6StartAnim : Behaviour
{
    /// <summary>The continue button, which shows only once the clip has ended.</summary>
    public required Element m_ClickObj { get; init; }

    public required Element m_StartAnimPanel { get; init; }

    /// <summary>The key the map reads to know the animation is behind it.</summary>
    public string m_EndOperation { get; init; } = "";

    public void AnimEnd()
    {
        UIRoot.Instance.ShowRightBottomText();
        if (!m_EndOperation.IsNull())
            GameDataManager.Instance.SaveOperationData(m_EndOperation);
        // The panel that holds the clip has no words to open with: the clip's end is what marks it done.
        m_StartAnimPanel.Get<ChapterPanel>()?.ChatEnd();
        m_ClickObj.Active = true;
    }

    public void Btn_Click()
    {
        // A second tap before the black has come would open the map twice.
        m_ClickObj.Active = false;
        UIRoot.Instance.HideRightBottomText();
        UIRoot.Instance.PassThroughBlack(() =>
        {
            MissionManager.Instance.GetPanelByName(MissionManager.MainPanel)?.Open();
            m_StartAnimPanel.Active = false;
        }, after: () => Window_Common.OpenWindow());
    }
}
