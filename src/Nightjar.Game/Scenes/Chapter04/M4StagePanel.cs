using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Game.Scenes.Chapter04;

/// <summary>
/// The stage from row C. The show is not counted as seen until Teo leaves his seat, so a game quit during it plays it again from
/// the curtain.
/// </summary>
public sealed class M4StagePanel : M4PanleBase
{
    private const string StartAnim = "M4StartAminPanel";

    public void Btn_CloseSelfe()
    {
        SoundManager.PlayClick();
        Data.SaveOperationData(ChapterFour.ShowSeen);
        ChapterFour.PassOfficeLesson();
        if (MissionManager.Instance.GetPanelByName(StartAnim) is { } front)
            MissionManager.Instance.ClosePanelNoAnim(front);
        Btn_Close(() =>
        {
            MissionManager.Instance.GetPanelByName(MissionManager.MainPanel)?.Open();
            Window_Common.OpenWindow();
        });
    }
}
