namespace Nightjar.Game.Scenes.Chapter02;

/// <summary>The study, cold now that the fanlight stands open, where the Earl sits at his desk. Ines will not leave it with the spots unexplained.</summary>
public sealed class M2StudyRoomPanel() : M2RoomPanel(hasHints: true)
{
    private const string RedSpots = "1216";

    // A text of the chapter's, so that each language says it in its own words.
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
