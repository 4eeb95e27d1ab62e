namespace Nightjar.Game.Scenes.Chapter02;

/// <summary>The study, too warm, where the Earl sits at his desk.</summary>
public sealed class M2StudyRoomPanel() : M2RoomPanel(hasHints: true)
{
    private const string RedSpots = "1216";

    /// <summary>Ines will not leave the spots on his cuff unexplained.</summary>
    private const string CannotLeave = "M2StudyStay";

    public override void Open()
    {
        base.Open();
        SoundManager.Instance.PlayBGMAsync(SoundName.dierole_s);
        GameAnalysis.SetUserLevel(8);
    }

    public void Btn_Back()
    {
        if (Data.IsCluesAnalyzeOk(RedSpots))
            Btn_Close();
        else
            UIRoot.Instance.ShowTopText(LanguageManager.GetText(CannotLeave));
    }
}
