namespace Nightjar.Game.Scenes.Chapter10;

/// <summary>
/// The office over the coach house that nobody knew of. Leaving it the first time, Ines reads her own notebooks again; at the end
/// of it the box from Signal House is in the street.
/// </summary>
public sealed class M10OfficePanel : M10PanelBase
{
    private const float ReadingDelay = 0.5f;

    public override void Close()
    {
        base.Close();
        if (!Data.GetWatchChatData(ChapterTen.NotebooksRead))
            InvokeLater(ReadTheNotebooks, ReadingDelay);
    }

    // The chapter may have been left for the office in that half second: the reading belongs on the hill.
    private static void ReadTheNotebooks()
    {
        if (MissionManager.Instance.GetPanelByName(MissionManager.MainPanel) is { IsOpen: true })
            GameFactory.CanStartChat(ChapterTen.NotebooksRead, ChapterTen.ShowTheBox);
    }
}
