namespace Nightjar.Game.Casework;

// The end of an interrogation: the first case's lesson just stops, every other closing gets its stamp.
public sealed partial class Window_CloseCase
{
    private void EndFirstLesson()
    {
        Data.IsCloseCaseOK_1 = true;
        Data.SaveOperationData("CloseCaseOK_1");
        foreach (var lesson in new[] { CaseProgress.FirstLesson, CaseProgress.SecondLesson })
        {
            Data.RemoveMissionGuess(lesson);
            Data.RemoveMissionGuessMapData(lesson);
        }

        Data.tipData.RemoveTipInfoByID(1005);
        m_FloatingImage.Node.Active = false;
        Finish(true);
    }

    /// <summary>The stamp comes down; a tap afterwards leaves the room.</summary>
    public void CloseCaseSucAnim()
    {
        SoundManager.Instance.PlayBGM(SoundName.closecasesuc_s);
        m_FloatingImage.Node.Active = true;
        m_FloatingImage.Alpha = 0;
        m_FloatingImage.FadeTo(1, 1).Then(() =>
        {
            // Under the black, the last question and the empty box are cleared off the table: the file lands on nothing else.
            (m_FloatingImage.Node.Active, m_TextBg.Active, m_ChatObj.Active, m_ChooseGuessObj.Active) = (false, false, false, false);
            m_CloseCaseSucAnim.PlaySucAnim(LeaveTheRoom);
        });
    }

    private void LeaveTheRoom()
    {
        Close();
        Data.SaveSetting(SettingKey.CaseClosed((MissionName)Data.LastMission), true);
        Window_Analyze.PutAway();
        UIRoot.Instance.HideBlackEx(1, () =>
        {
            // The fourth case's shooting is already on screen behind the window.
            if (MissionManager.Instance.GetNowMissionName() != MissionName.Mission4)
                MissionManager.Instance.OpenPanelByNameNoAnim(MissionManager.MainPanel);
            Finish(true);
        });
    }
}
