namespace Nightjar.Game.Scenes.Chapter10;

/// <summary>
/// Belvedere Hill at half past two, the chapter's map. Until the drive up has been seen it lies under the start animation; once
/// the case is closed every opening hands over to the roof of Signal House.
/// </summary>
public sealed class M10MainPanel : M10PanelBase
{
    private const string DoorLocked = "S10023", LetIn = "S10011", Roof = "M10EndPanel";

    public required Element m_StartAnimPanel { get; init; }

    /// <summary>The police car's boot with the box from Signal House in it, there from the end of Ines's reading on.</summary>
    public Element? m_BoxBtn { get; init; }

    // Not the base's at first: the map waits under the drive up, and after the case the roof waits over it.
    public override void Open()
    {
        if (OpenUnderStartAnim(m_StartAnimPanel, ChapterTen.StartAnimSeen))
            return;
        m_BoxBtn?.Active = Data.GetWatchChatData(ChapterTen.NotebooksRead);
        base.Open();
        if (!ChapterTen.IsCaseClosed)
        {
            PlayMissBgm((int)MissionName.Mission10, SoundName.dierole_s);
            return;
        }

        SoundManager.Instance.PlayBGM(SoundName.closecase_s);
        ChapterEnding.StartShooting(Roof);
    }

    /// <summary>
    /// The front door: locked while Cecily keeps her key; with it, the hall once, and then the living room at once, which closes
    /// whatever else was open over the map.
    /// </summary>
    public void Btn_GoRoom()
    {
        SoundManager.PlayClick();
        if (!Data.GetWatchChatData(ChapterTen.KeyGivenUp))
            GameFactory.StartChat(DoorLocked);
        else if (!Data.GetWatchChatData(LetIn))
            GameFactory.StartChat(LetIn, _ => MissionManager.Instance.OpenPanelByName(ChapterTen.LivingRoom));
        else
            MissionManager.Instance.OpenPanelByName(ChapterTen.LivingRoom);
    }
}
