using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Game.Scenes.Chapter04;

/// <summary>
/// The back of the Alhambra, cut away like a toy theatre. Opening it picks up the case where its flags left it: the front of the
/// house, the show, the quay once the case is closed, the alley on Sunday, or the map itself on Saturday night.
/// </summary>
public sealed class M4MainPanel : M4PanleBase
{
    private bool isLeaving;

    /// <summary>The start animation's panel.</summary>
    public required Element m_StartAnimObj { get; init; }

    public required Element m_M4StageObj { get; init; }

    public required M4AlleyPanel m_M4AlleyObjl { get; init; }

    // Not the base's opening: which stretch of the case comes next decides what, if anything, is said.
    public override void Open()
    {
        (IsOpen, Node.Active) = (true, true);
        Data.IsRole2Main = true;
        isLeaving = false;
        if (!Data.GetOperationData(ChapterFour.StartAnimSeen))
        {
            Window_Common.CloseWindow();
            SoundManager.Instance.PlayBGM(SoundName.M1M2Narrative, isLoop: false);
            m_StartAnimObj.Active = true;
        }
        else if (!Data.GetOperationData(ChapterFour.ShowSeen))
        {
            Window_Common.CloseWindow();
            SoundManager.Instance.PlayBGM(SoundName.comedy);
            m_M4StageObj.Active = true;
        }
        else if (ChapterFour.IsAtTheQuay)
        {
            SoundManager.Instance.PlayBGM(SoundName.closecase_s);
            ChapterEnding.StartShooting("M4PortPanel");
        }
        else if (Data.GetWatchChatData(ChapterFour.NextDay))
        {
            m_M4AlleyObjl.Open();
            PlayChapterMusic();
        }
        else
        {
            OnTheMap();
        }

        Data.IsRole2Main = true;
    }

    protected override void OnFirstEnabled() => Observe(NotificationName.RefreshGetClue, CheckBackstage);

    private void OnTheMap()
    {
        ChapterFour.PassOfficeLesson();
        m_M4StageObj.Active = false;
        SaveRepair.Run();
        if (!GameFactory.IsParagraphId(m_OpenChatID))
        {
            CheckBackstage();
        }
        else if (Data.GetWatchChatData(m_OpenChatID))
        {
            // A game quit while the inspector's people were being met has the markers to come back.
            if (m_Value != GameDataManager.True)
                ChatEnd();
            CheckBackstage();
        }
        else
        {
            GameFactory.StartChat(m_OpenChatID, _ => ChatEnd());
        }

        PlayChapterMusic();
        ShowTipRedIcon();
    }

    private void PlayChapterMusic() => PlayMissBgm((int)MissionName.Mission4, SoundName.dierole_s);

    /// <summary>
    /// The nine finds of Saturday night end it, once. The flag is saved before the night's end is said, so the words are what
    /// count: a game quit before they are over says them again, and one quit after them still leaves the way back to the office.
    /// </summary>
    private void CheckBackstage()
    {
        if (isLeaving || !ChapterFour.IsBackstageFound || Data.GetWatchChatData(ChapterFour.NextDay))
            return;
        if (Data.GetWatchChatData(ChapterFour.NightsEnd))
        {
            LeaveTheTheatre();
            return;
        }

        isLeaving = true;
        Data.SaveOperationData(ChapterFour.BackstageDone);
        GameFactory.StartChat(ChapterFour.NightsEnd, _ => LeaveTheTheatre());
    }

    private void LeaveTheTheatre()
    {
        isLeaving = true;
        if (!Data.isCaseBackGame)
        {
            InitPanel.Instance.ShowPanel(() => UIRoot.Instance.SetChapterMasks(false));
            return;
        }

        // A review has no office to go back to: Sunday follows straight on.
        Data.SaveWatchChatData(ChapterFour.NextDay);
        GameLoading.Instance.ShowLoading(
            () =>
            {
                MissionManager.Instance.CloseAllPop();
                MissionManager.Instance.OpenPanelByNameNoAnim(ChapterFour.Alley);
                PlayChapterMusic();
            },
            End: null);
    }
}
