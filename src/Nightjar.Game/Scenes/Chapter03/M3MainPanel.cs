using Nightjar.Game.Windows.Outward;
using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Game.Scenes.Chapter03;

/// <summary>
/// The grounds of St Brannock's on bonfire night. The first time, a page tells how Teo came to be pacing them; then he sees the
/// white cap behind the laurels. The rain is on whenever the grounds are.
/// </summary>
public sealed class M3MainPanel : M3PanleBase
{
    private const string NarrativeRead = "M3NarrativePanel";
    private const string WayToTheWards = "M3ShowGoRoom";

    public required M3StartAnim m_StartAnim { get; init; }

    /// <summary>The way to where she lies, once Teo has seen her.</summary>
    public required Element m_ShowGoDieGirl { get; init; }

    /// <summary>The ways into the building, once the police have let him in.</summary>
    public required Element m_ShowGoRoom { get; init; }

    public required Element m_Rain { get; init; }

    public required M3NarrativePanel m_NarrativePanel { get; init; }

    /// <summary>The grounds in the morning, once the case is closed and the rain has stopped.</summary>
    public Element? m_AfterRain { get; init; }

    public override void Init()
    {
        if (m_Value == GameDataManager.True)
            Complete();
    }

    public override void Complete()
    {
        base.Complete();
        if (Data.GetOperationData(ChapterThree.BodyFound))
            m_ShowGoDieGirl.Active = true;
        if (Data.GetOperationData(WayToTheWards))
            m_ShowGoRoom.Active = true;
    }

    // No save repair and no opening paragraph of the base's: the page comes first, and the opening is played its own way.
    public override void Open()
    {
        (IsOpen, Node.Active) = (true, true);
        ShowTipRedIcon();
        if (Data.GetOperationData(NarrativeRead))
        {
            m_NarrativePanel.Node.Active = false;
            OpenChat();
            return;
        }

        Window_Common.CloseWindow();
        SoundManager.Instance.PlayBGM(SoundName.M3Narrative_s, isLoop: false);
        m_NarrativePanel.Node.Active = true;
        m_NarrativePanel.OnEndCall = LeaveNarrative;
    }

    private void LeaveNarrative() => UIRoot.Instance.ShowBlackEx(1.5f, () =>
    {
        m_NarrativePanel.Node.Active = false;
        Data.SaveOperationData(NarrativeRead);
        Window_Common.OpenWindow();
        DelayCallAction.Instance.DelayStart(0.1f, () =>
        {
            m_Rain.Active = !ChapterThree.IsCaseFinished;
            UIRoot.Instance.HideBlackEx(2, OpenChat);
        });
    });

    private void OpenChat()
    {
        if (GameFactory.IsParagraphId(m_OpenChatID) && !Data.GetWatchChatData(m_OpenChatID))
        {
            if (M3StartAnim.IsPast)
                m_StartAnim.Resume(Opened);
            else
                GameFactory.StartChat(m_OpenChatID, _ => m_StartAnim.Playnim(Opened), IsSave: false);
        }

        ChapterThree.RainOn(m_Rain);
        m_AfterRain?.Active = ChapterThree.IsCaseFinished;
        var isGrim = Data.GetOperationData(ChapterThree.BodyFound) && !ChapterThree.IsCaseFinished;
        PlayMissBgm((int)MissionName.Mission3, isGrim ? SoundName.dierole_s : SoundName.start_s);
    }

    /// <summary>The opening is marked watched only now, so that a game quit before here plays it again.</summary>
    private void Opened()
    {
        m_Value = GameDataManager.True;
        Complete();
        Data.SaveWatchChatData(m_OpenChatID);
        if (!Data.IsAppraise)
            Window_Appraise.OpenWindow();
    }
}
