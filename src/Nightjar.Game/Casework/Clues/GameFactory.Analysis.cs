using Nightjar.Game.Scenes.Chapter01;

namespace Nightjar.Game;

// The ways into the clues tab from outside the notebook.
public static partial class GameFactory
{
    /// <summary>The notebook on the clues tab, with the finished clue chosen.</summary>
    public static void ShowCompeteAnalyze(Clue clue)
    {
        var notebook = Window_Analyze.OpenWindow();
        notebook.OpenType(Window_Analyze.CluesTab);
        notebook.m_AnalyzePanel.Require<AnalyzePanel>().ShowCompeteAnalyze(clue);
    }

    /// <summary>Asking the first chapter's key question puts the next place on its map.</summary>
    public static void UnLockPanelByReasonID(string ReasonID)
    {
        if (ReasonID == "R1114" && MissionManagerEx.Instance.m_PanelDic.GetValueOrDefault("MainPanel") is M1MainPanel map)
            map.ShowStTip(0);
    }
}
