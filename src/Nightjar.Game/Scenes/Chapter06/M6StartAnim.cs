using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Game.Scenes.Chapter06;

/// <summary>
/// The drive out at the head of each case from the sixth on: pictures under two captions, then a tap through black to the chapter's
/// map. Each chapter names the key that says its drive has been seen.
/// </summary>
public sealed class M6StartAnim : Behaviour
{
    /// <summary>The continue button, which shows only once the clip has ended.</summary>
    public required Element m_ClickObj { get; init; }

    public required Element m_StartAnimPanel { get; init; }

    public string m_EndOperation { get; init; } = "";

    public void AnimEnd()
    {
        UIRoot.Instance.ShowRightBottomText();
        GameDataManager.Instance.SaveOperationData(m_EndOperation);
        m_ClickObj.Active = true;
    }

    public void Btn_Click()
    {
        // A second tap before the black has come would open the map twice.
        m_ClickObj.Active = false;
        UIRoot.Instance.HideRightBottomText();
        UIRoot.Instance.ShowBlack(atOnce: false, () =>
        {
            MissionManager.Instance.GetPanelByName(MissionManager.MainPanel)?.Open();
            m_StartAnimPanel.Active = false;
            UIRoot.Instance.HideBlack(atOnce: false);
            Window_Common.OpenWindow();
        });
    }
}
