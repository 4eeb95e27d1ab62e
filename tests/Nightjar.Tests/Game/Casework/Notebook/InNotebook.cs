using Nightjar.Game.Data;

namespace Nightjar.Tests.Game.Casework.Notebook;

/// <summary>The last test chapter, whose five finds are made for the notebook, open and played by a player with plenty of stamina and a little gold.</summary>
public abstract class InNotebook : Playing
{
    protected const int Chapter = 9;
    private const string PastTheDriveUp = "M10StartAnimPanel";

    protected InNotebook()
    {
        Content = TestChapters.Folders;
        Restart();
    }

    protected static Window_Analyze Notebook => Window_Analyze.GetWindow()!;

    protected static Clue Clue(string id) => Data.GetMissionClue(id)!;

    /// <summary>Quits and starts again on the same saves, that many seconds later.</summary>
    protected void Restart(double secondsAway = 0)
    {
        Start(secondsAway);
        Data.SaveGuideData(GameDataManager.GuideOK);
        Data.LastMission = Chapter;
        OpenPastTheDriveUp();
    }

    /// <summary>The chapter's map lies under its drive up, without the top bar, until that has been seen once.</summary>
    protected void OpenPastTheDriveUp(bool inReview = false)
    {
        OpenChapter(Chapter, inReview);
        if (Data.GetOperationData(PastTheDriveUp))
            return;
        Data.SaveOperationData(PastTheDriveUp);
        Start();
        OpenChapter(Chapter, inReview);
    }

    protected static void Find(params string[] ids) => Data.AddClues(ids);

    protected bool IsShown(string names) => AllShown(names).Count > 0;

    /// <summary>Through the top bar: "People", "Clues" or "Case".</summary>
    protected void OpenNotebook(string tab = "Clues") => Click("Window_Common/" + tab);

    protected void CloseNotebook() => Click("Window_Analyze/Btn_Close");

    protected void Select(string clueId) => Run.Click(Row(clueId).Element);

    protected ClueItem Row(string clueId) => AllShown("Rows/RowTemplate").Select(row => row.Require<ClueItem>()).Single(row => row.m_Info?.ID == clueId);

    /// <summary>The clues in the list, top to bottom.</summary>
    protected string Rows => string.Join(' ', AllShown("Rows/RowTemplate").Select(row => row.Require<ClueItem>().m_Info?.ID));

    protected string Label(string names) => Shown(names).Require<Label>().Text;

    /// <summary>Selects a clue and sends it to the lab.</summary>
    protected void Analyse(string clueId)
    {
        Select(clueId);
        Click("AnalyzeingObj/AnalyzeBtn");
    }
}
