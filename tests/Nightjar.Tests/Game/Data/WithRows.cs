using Nightjar.Game.Data;

namespace Nightjar.Tests.Game.Data;

/// <summary>The real game with the test chapters and their few rows, and a player who has reached the third.</summary>
public abstract class WithRows : Playing
{
    protected const int Chapter = 2;

    protected WithRows()
    {
        Content = TestChapters.Folders;
        Start();
        Data.SaveGuideData(GameDataManager.GuideOK);
        Data.LastMission = Chapter;
    }

    /// <summary>Puts something in each of the loaded chapter's six files.</summary>
    protected static void MakeProgress()
    {
        Data.SaveData("Door", "1");
        Data.AddClue("1301");
        Data.AddReason("R1301");
        Data.AddRole("Role1301");
        Data.AddGuess("G1301");
        Data.NewGuessMap("G1301");
    }

    /// <summary>Which of those six the loaded chapter has.</summary>
    protected static bool[] Progress() =>
    [
        Data.GetOperationData("Door"),
        Data.GetMissionClues().Count > 0,
        Data.GetMissionReasonByID("R1301") is not null,
        Data.GetMissionRole().Count > 0,
        Data.GetMissionGuess().Count > 0,
        Data.GetMissionGuessMapDataByID("G1301") is not null,
    ];
}
