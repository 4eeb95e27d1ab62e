/*
 * One saved flag decides how the chapter's main scene opens. Without it the narrative page plays
 * first, and its end callback saves the flag and leads on to InitOpenChat behind a black screen;
 * with it, InitOpenChat runs at once.
 */
using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Game.Scenes.Chapter02;

/// <summary>Harrowmere from its drive. The first time, the chapter's opening plays over it before anyone arrives.</summary>
public sealed class M2MainPanel : M2PanleBase
{
    private const string NarrativeSeen = "M2NarrativePanel";
    private const string Arriving = "S6051";
    private const string EarlFound = "M2Chat6054Ok";

    public required M2NarrativePanel m_NarrativePanel { get; init; }

    public override void Open()
    {
        base.Open();
        if (Data.GetOperationData(NarrativeSeen))
        {
            m_NarrativePanel.Node.Active = false;
            InitOpenChat();
            return;
        }

        Window_Common.CloseWindow();
        SoundManager.Instance.PlayBGMAsync(SoundName.M1M2Narrative);
        m_NarrativePanel.Node.Active = true;
        // The flag is saved only in here, so a game quit during the page plays it again. The bar
        // closed above also waits for this callback.
        m_NarrativePanel.OnEndCall = () => UIRoot.Instance.ShowBlackEx(1.5f, () =>
        {
            m_NarrativePanel.Node.Active = false;
            Data.SaveOperationData(NarrativeSeen);
            Window_Common.OpenWindow();
            DelayCallAction.Instance.DelayStart(0.1f, () => UIRoot.Instance.HideBlackEx(2, InitOpenChat));
        });
    }

    public void InitOpenChat()
    {
        OpenWith(Arriving);
        // Grim only between the two events: before the Earl is found, or once the chapter is
        // finished, start_s plays.
        var isGrim = Data.GetOperationData(EarlFound) && !IsChapterFinished(MissionName.Mission2);
        PlayMissBgm((int)MissionName.Mission2, isGrim ? SoundName.dierole_s : SoundName.start_s);
    }
}
