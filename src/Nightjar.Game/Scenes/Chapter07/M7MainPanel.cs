namespace Nightjar.Game.Scenes.Chapter07;

/// <summary>
/// Stillwater House from the gate, the chapter's map. Until the drive up has been seen it lies under the start animation; once
/// Tamsin is laid out in the prayer room, the voice gives thanks over it.
/// </summary>
public sealed class M7MainPanel : M7PanelBase
{
    private const string GeneralNudge = "S6012";

    public required Element m_StartAnimPanel { get; init; }

    // Not the base's at first: the map waits under the drive up.
    public override void Open()
    {
        ShowTipRedIcon();
        if (OpenUnderStartAnim(m_StartAnimPanel, ChapterSeven.StartAnimSeen))
            return;
        SayOverTheHouse();
        PlayMissBgm((int)MissionName.Mission7, SoundName.dierole_s);
        base.Open();
    }

    public void Btn_Tip() => GameFactory.StartChat(GeneralNudge);

    /// <summary>
    /// The voice thanks God that the youngest has been called once she lies before the screen: after the carrying and after the
    /// prayer room's words, never before them, and only over the map, never over another scene's words. A game quit in the moment
    /// between her being lifted and the carrying being told comes back to the carrying here. Once the case is closed the house
    /// has nothing more to say.
    /// </summary>
    public static void SayOverTheHouse()
    {
        if (ChapterEnding.UnfinishedEnding == MissionName.Mission7 || MissionManager.Instance.GetOpenPanelNum() > 1
            || WindowManager.Instance.IsOpen(WindowName.Window_Chat))
            return;
        if (ChapterSeven.IsBodyMovedOut && !Data.GetWatchChatData(ChapterSeven.BodyCarried))
            GameFactory.StartChat(ChapterSeven.BodyCarried, _ => SayOverTheHouse());
        else if (Data.GetWatchChatData(ChapterSeven.BodyCarried) && Data.GetOperationData(ChapterSeven.PrayerRoomDone))
            GameFactory.StartWhenFree(ChapterSeven.VoiceGivesThanks);
    }
}
