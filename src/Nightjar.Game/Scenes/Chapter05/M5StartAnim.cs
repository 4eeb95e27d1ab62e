namespace Nightjar.Game.Scenes.Chapter05;

/// <summary>05:40 at the clinic's door to 07:40 under St Brannock's clock. When the clip is over, a tap goes to the side room.</summary>
public sealed class M5StartAnim : Behaviour
{
    /// <summary>The continue button, which shows only once the clip has ended.</summary>
    public required Element m_ClickObj { get; init; }

    public required Element m_StartAnimPanel { get; init; }

    public void AnimEnd()
    {
        UIRoot.Instance.ShowRightBottomText();
        GameDataManager.Instance.SaveOperationData(ChapterFive.StartAnimSeen);
        // The panel that holds the clip has no words to open with: the clip's end is what marks it done.
        m_StartAnimPanel.Get<ChapterPanel>()?.ChatEnd();
        m_ClickObj.Active = true;
    }

    public void Btn_Click()
    {
        // A second tap before the black has come would open the hospital twice.
        m_ClickObj.Active = false;
        UIRoot.Instance.HideRightBottomText();
        UIRoot.Instance.PassThroughBlack(() =>
        {
            MissionManager.Instance.GetPanelByName(MissionManager.MainPanel)?.Open();
            m_StartAnimPanel.Active = false;
        });
        SoundManager.Instance.PlayBGM(SoundName.dierole_s, isLoop: false);
    }
}
