using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Game.Scenes.Chapter05;

/// <summary>
/// The Seamen's Clinic's hall at dusk, the chapter's map. Until the ambulance has gone it lies under the start animation, and until
/// the morning at St Brannock's is over it hands straight on to the side room there.
/// </summary>
public sealed class M5MainPanel : M5PanelBase
{
    private const string StoreCluesFound = "M5LeftRoomClueGetAll";

    /// <summary>The castor tracks, the door's edge, the hinge, the mugs, the button and the cap.</summary>
    private static readonly string[] StoreClues = ["1519", "1520", "1521", "1522", "1523", "1524"];

    public required M5HospitalPanel m_M5HospitalPanel { get; init; }

    public required M5StartAnimPanel m_StartAnimPanel { get; init; }

    // Not the base's: what the hall does depends on how far the morning has gone.
    public override void Open()
    {
        ShowTipRedIcon();
        (IsOpen, Node.Active) = (true, true);
        if (!Data.GetOperationData(ChapterFive.StartAnimSeen))
        {
            Window_Common.CloseWindow();
            SoundManager.Instance.PlayBGM(SoundName.M1M2Narrative, isLoop: false);
            m_StartAnimPanel.Node.Active = true;
            return;
        }

        m_StartAnimPanel.Node.Active = false;
        Window_Common.OpenWindow();
        if (!ChapterFive.IsHospitalOver)
            m_M5HospitalPanel.Open();
        else if (IsOpeningWatched)
            OpenedAgain();
        else
            InvokeLater(OpenStartChat, 0.8f);
        PlayMissBgm((int)MissionName.Mission5, SoundName.dierole_s);
    }

    protected override void OnFirstEnabled() => Observe(NotificationName.RefreshGetClue, CheckStoreClues);

    private void OpenedAgain()
    {
        ChatEnd();
        CheckStoreClues();
    }

    private void CheckStoreClues()
    {
        if (!Data.HoldsMissionClues(StoreClues) || Data.GetOperationData(StoreCluesFound))
            return;
        Data.SaveOperationData(StoreCluesFound);
        GameFactory.StartChat("S6176");
    }
}
