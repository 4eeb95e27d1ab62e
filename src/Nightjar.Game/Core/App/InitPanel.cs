namespace Nightjar.Game.Core.App;

/// <summary>The way into the office: from the title, through the first-run narrative, and back from every chapter.</summary>
public sealed class InitPanel : SceneSingle<InitPanel>
{
    private string m_StrText = "";

    public required DetectiveRoomPanel m_DetectivePanel { get; init; }

    /// <summary>The first-run narrative.</summary>
    public required Element m_StartM1Panel { get; init; }

    /// <param name="call">Runs while the screen is covered.</param>
    /// <param name="strText">Shown during this fade to the office only: a chapter's last curtain must not say the morning's words again.</param>
    public void ShowPanel(Action? call, string strText = "")
    {
        m_StrText = strText;
        if (GameDataManager.Instance.LastMission != 0 || GameDataManager.Instance.IsNarrativeOk)
        {
            GoNext(call);
            return;
        }

        GameAnalysis.SetUserLevel(2);
        UIRoot.Instance.ShowBlackEx(1, () =>
        {
            WindowManager.Instance.CloseAllWindow();
            SoundManager.Instance.PlayBGMAsync(SoundName.M1M2Narrative, isLoop: false);
            m_StartM1Panel.Active = true;
            UIRoot.Instance.HideBlackEx(0.5f);
            call?.Invoke();
        });
    }

    public void GoNext(Action? call)
    {
        GameDataManager.Instance.isCaseBackGame = false;
        if (GameDataManager.Instance.LastMission != 0)
            m_StartM1Panel.Active = false;
        GoDetectivePanel(() =>
        {
            m_StartM1Panel.Active = false;
            call?.Invoke();
        });
    }

    public void GoDetectivePanel(Action? call)
    {
        var root = UIRoot.Instance;
        var (text, seconds) = (m_StrText, m_StrText.IsNull() ? 0.5f : 1.5f);
        m_StrText = "";
        root.m_LoadText.Text = text;
        if (!text.IsNull())
            root.ShowBlack(atOnce: true);

        root.ShowBlackEx(seconds, () =>
        {
            root.HideBlack(atOnce: true);
            WindowManager.Instance.CloseAllWindow();
            MissionManager.Instance.CloseMissionNow();
            DelayCallAction.Instance.DelayStart(0.1f, () =>
            {
                m_DetectivePanel.Open();
                root.HideBlackEx(seconds, m_DetectivePanel.GoProcess);
            });
            call?.Invoke();
        });
    }
}
