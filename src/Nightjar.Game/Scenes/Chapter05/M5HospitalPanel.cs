namespace Nightjar.Game.Scenes.Chapter05;

/// <summary>
/// The guarded side room at St Brannock's. There is no way out of it in play: once its nine are written down, the last words are
/// said and the curtain takes them back to the office. A review goes on to the clinic's hall instead.
/// </summary>
public sealed class M5HospitalPanel : M5PanelBase
{
    /// <summary>The two charts, the log and the wallet here; the arm, the bag, its port, the pyjamas and the pocket close up.</summary>
    private static readonly string[] Nine = ["1501", "1502", "1503", "1504", "1505", "1506", "1507", "1508", "1509"];

    private bool m_IsLeaving;

    /// <summary>
    /// Each time the room is done, on every opening once its words are heard, the nine are counted too: a game quit with all of
    /// them found, before the last words, comes back to those words.
    /// </summary>
    public override void ChatEnd()
    {
        base.ChatEnd();
        CheckAllFound();
    }

    protected override void OnFirstEnabled() => Observe(NotificationName.RefreshGetClue, CheckAllFound);

    private void CheckAllFound()
    {
        if (m_IsLeaving || ChapterFive.IsHospitalOver || !Data.HoldsMissionClues(Nine))
            return;
        m_IsLeaving = true;
        Data.SaveOperationData(ChapterFive.HospitalCluesFound);
        if (Data.GetWatchChatData(ChapterFive.HospitalReckoning))
            Leave();
        else
            GameFactory.StartChat(ChapterFive.HospitalReckoning, _ => Leave());
    }

    /// <summary>The office's story moves on only now, so that it never runs ahead of what was said here.</summary>
    private void Leave()
    {
        Data.SaveGuideData(ChapterFive.HospitalDone);
        GameLoading.Instance.ShowLoading(Data.isCaseBackGame ? OnToTheHall : HomeToTheOffice, End: null);
    }

    private static void HomeToTheOffice() => InitPanel.Instance.ShowPanel(
        () => UIRoot.Instance.SetChapterMasks(false),
        LanguageManager.GetText("1550"));

    /// <summary>A review skips the office: the close-up, if the last find was made there, goes too.</summary>
    private void OnToTheHall()
    {
        m_IsLeaving = false;
        var missions = MissionManager.Instance;
        missions.CloseAllPop();
        Btn_Close();
        var hall = missions.GetPanelByName(MissionManager.MainPanel);
        foreach (var panel in MissionManagerEx.Instance.m_Panels.Where(panel => panel.IsOpen && panel != hall).ToList())
            missions.ClosePanelNoAnim(panel);
        hall?.Open();
    }
}
