namespace Nightjar.Game.Scenes.Chapter09;

/// <summary>
/// The yard at Brandt &amp; Son in a grey dawn, the chapter's map. Until the drive down has been seen it lies under the start
/// animation. The office door, down its four steps, stays shut on Miss Thole's say until Mr Erik overrules her.
/// </summary>
public sealed class M9MainPanel : M9PanelBase
{
    // The yard's own questions: the ones over Stillwater belong to the house.
    private const string GeneralNudge = "S9026";
    private const string DoorRefused = "S9009";
    private const string ErikOverrules = "S9010";
    private const string KeyGiven = "S9019";

    public required M9OfficePanel m_officePanel { get; init; }

    public required Element m_StartAnimPanel { get; init; }

    // Not the base's at first: the yard waits under the drive down.
    public override void Open()
    {
        if (OpenUnderStartAnim(m_StartAnimPanel, ChapterNine.StartAnimSeen))
        {
            ShowTipRedIcon();
            return;
        }

        PlayMissBgm((int)MissionName.Mission9, ChapterNine.IsCellarDone ? SoundName.dierole_s : SoundName.start_s);
        base.Open();
        ChapterNine.TurnOut(this);
    }

    public void Btn_Tip() => GameFactory.StartChat(GeneralNudge);

    public void Btn_OpenOffice()
    {
        if (!Data.GetWatchChatData(ErikOverrules))
            GameFactory.StartChat(DoorRefused);
        else if (!Data.GetWatchChatData(KeyGiven))
            GameFactory.StartChat(KeyGiven);
        else
            m_officePanel.Btn_Open();
    }
}
