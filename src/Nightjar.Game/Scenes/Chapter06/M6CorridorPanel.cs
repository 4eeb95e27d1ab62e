namespace Nightjar.Game.Scenes.Chapter06;

/// <summary>
/// The upstairs corridor under the eaves. The first time, Friday evening is told over black: supper, the heavy sleep, the tea at
/// half past eleven; then the cover lifts on Ines at her door. A game quit part way comes back to the first part not yet heard.
/// From the tide table on, the telephone rings here until Wren has been answered.
/// </summary>
public sealed class M6CorridorPanel : M6PanelBase
{
    private const string TideTable = "1623";
    private const string WrenRings = "S7017";
    private const string ThatllBeWren = "S7029";
    private const string BackToBed = "S7008";
    private const string MossInHisCar = "S7007";
    private const string AtHerDoor = "S7006";
    private const float CoverSeconds = 2;
    private const float LoadTextSeconds = 1;

    /// <summary>The evening over black: each paragraph, and the load text that comes before it.</summary>
    private static readonly (string? LoadText, string Paragraph)[] Evening = [(null, "S7026"), ("1650", "S7004"), ("1651", "S7005")];

    /// <summary>Door 2, which shows once Hester has told them where Moss is.</summary>
    public required Element m_M6BedRoomBtn { get; init; }

    /// <summary>The telephone's receiver shaking, with rings drawn round it.</summary>
    public required Element m_RingBellObj { get; init; }

    public override void Open()
    {
        base.Open();
        m_M6BedRoomBtn.Active = Data.GetWatchChatData(MossInHisCar);
        if (Data.GetMissionClue(TideTable) is null)
            return;
        m_RingBellObj.Active = !Data.GetWatchChatData(WrenRings);
        if (m_RingBellObj.Active)
            SoundManager.Instance.PlayEffect(SoundName.telephone_e);
        GameFactory.CanStartChat(ThatllBeWren);
    }

    public override void ChatEnd()
    {
        base.ChatEnd();
        if (Data.GetWatchChatData(MossInHisCar))
            return;
        var next = Array.FindIndex(Evening, step => !Data.GetWatchChatData(step.Paragraph));
        if (next < 0)
            AtTheDoor();
        else
            UIRoot.Instance.ShowBlackEx(CoverSeconds, () => TellEvening(next));
    }

    public void Btn_BedRoomClick()
    {
        if (ChapterSix.Panel(ChapterSix.BedroomPanel) is not { } bedroom)
            return;
        if (Data.GetWatchChatData(BackToBed))
            bedroom.Btn_Open();
        else
            GameFactory.StartChat(BackToBed, _ => bedroom.Btn_Open());
    }

    public void Btn_PhoneClick()
    {
        if (Data.GetMissionClue(TideTable) is null || Data.GetWatchChatData(WrenRings))
            return;
        m_RingBellObj.Active = false;
        GameFactory.StartChat(WrenRings);
    }

    public void Btn_Back()
    {
        ChapterSix.OpenMap();
        Btn_Close();
    }

    private void TellEvening(int step)
    {
        if (step == Evening.Length)
        {
            base.ChatEnd();
            UIRoot.Instance.HideBlackEx(LoadTextSeconds, AtTheDoor);
            return;
        }

        var (loadText, paragraph) = Evening[step];
        if (loadText is null)
        {
            GameFactory.StartChat(paragraph, _ => TellEvening(step + 1));
            return;
        }

        UIRoot.Instance.ShowLoadText(LanguageManager.GetText(loadText), LoadTextSeconds, () =>
            UIRoot.Instance.HideLoadText(LoadTextSeconds, () => GameFactory.StartChat(paragraph, _ => TellEvening(step + 1))));
    }

    /// <summary>Ines in the corridor, muzzy; half a second; Hester on the stair.</summary>
    private void AtTheDoor()
    {
        GameFactory.CanStartChat(AtHerDoor, () => InvokeLater(HesterOnTheStair, 0.5f));
        if (Data.GetWatchChatData(AtHerDoor))
            HesterOnTheStair();
    }

    private void HesterOnTheStair() => GameFactory.CanStartChat(MossInHisCar, () => m_M6BedRoomBtn.Active = true);
}
