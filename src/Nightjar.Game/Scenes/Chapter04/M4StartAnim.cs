namespace Nightjar.Game.Scenes.Chapter04;

/// <summary>The Alhambra's front on the night of the gala. When Teo has gone in, a tap takes him to his seat.</summary>
public sealed class M4StartAnim : Behaviour
{
    private const string Stage = "StagePanel";

    public required Element m_ClickBtn { get; init; }

    public void AnimEnd()
    {
        m_ClickBtn.Active = true;
        UIRoot.Instance.ShowRightBottomText();
    }

    public void Btn_ClickGo()
    {
        // A second tap while the black comes would open the stage twice.
        m_ClickBtn.Active = false;
        SoundManager.PlayClick();
        UIRoot.Instance.HideRightBottomText();
        UIRoot.Instance.m_LoadText.SetText("SYS1116");
        UIRoot.Instance.ShowBlackEx(2, () =>
        {
            if (MissionManager.Instance.GetPanelByName(Stage) is { } stage)
                MissionManager.Instance.OpenPanel(stage, InSeat);
        });
    }

    private static void InSeat()
    {
        UIRoot.Instance.m_LoadText.Text = "";
        GameDataManager.Instance.SaveOperationData(ChapterFour.StartAnimSeen);
        SoundManager.Instance.PlayBGM(SoundName.comedy);
        UIRoot.Instance.HideBlackEx(1);
    }
}
