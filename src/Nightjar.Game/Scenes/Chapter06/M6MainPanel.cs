using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Game.Scenes.Chapter06;

/// <summary>
/// Withy Reach in fog, the chapter's map. Until the drive out is over it lies under the start animation; after that each opening
/// tells what the story waits for: the night after the fog, Ines's statement once Moss is up, or the inn's own opening words.
/// </summary>
public sealed class M6MainPanel : M6PanelBase
{
    public required M6StartAnimPanel m_StartAnimPanel { get; init; }

    /// <summary>Saturday's ways on: the kitchen, the road and the river bank.</summary>
    public required Element m_OutScene { get; init; }

    /// <summary>Moss's saloon at the head of the slip, on Friday's picture until it has gone into the river.</summary>
    public Element? m_FridaySaloon { get; init; }

    // Not the base's: what the map does depends on how far the case has gone.
    public override void Open()
    {
        ShowTipRedIcon();
        (IsOpen, Node.Active) = (true, true);
        SaveRepair.Run();
        if (!Data.GetOperationData(ChapterSix.StartAnimSeen))
        {
            Window_Common.CloseWindow();
            SoundManager.Instance.PlayBGMAsync(SoundName.M1M2Narrative, isLoop: false);
            SoundManager.Instance.PlayBGM(SoundName.M1M2Narrative);
            m_StartAnimPanel.Node.Active = true;
            return;
        }

        m_StartAnimPanel.Node.Active = false;
        Window_Common.OpenWindow();
        m_FridaySaloon?.Active = !Data.GetWatchChatData(ChapterSix.FogWatched);

        // Once the night is told the way on stays open, even for a game quit as it ended.
        m_OutScene.Active = Data.GetWatchChatData(ChapterSix.NightOver);
        if (Data.GetWatchChatData(ChapterSix.FogWatched) && !Data.GetWatchChatData(ChapterSix.NightOver))
            GameFactory.StartChat(ChapterSix.NightOver, _ => m_OutScene.Active = true);
        else if (!Data.GetWatchChatData(ChapterSix.CarSeen) || Data.GetWatchChatData(ChapterSix.Statement))
            OpenAsUsual();
        else
            GameFactory.StartChat(ChapterSix.Statement);
        PlayMissBgm((int)MissionName.Mission6, Data.GetOperationData(ChapterSix.RoadDone) ? SoundName.dierole_s : SoundName.start_s);
    }

    private void OpenAsUsual()
    {
        if (IsOpeningWatched)
            ChatEnd();
        else
            InvokeLater(OpenStartChat, 0.45f);
    }
}
