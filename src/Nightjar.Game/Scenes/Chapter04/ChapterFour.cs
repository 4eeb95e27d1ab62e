namespace Nightjar.Game.Scenes.Chapter04;

/// <summary>What the scenes of the Alhambra share: the flags that say how far the night, and the Sunday after it, have gone.</summary>
internal static class ChapterFour
{
    /// <summary>The front of the house has been seen, and Teo has gone in to his seat.</summary>
    public const string StartAnimSeen = "M4StartAnimPanel";

    /// <summary>The show is over and Teo has left his seat for the back of the house.</summary>
    public const string ShowSeen = "M4StagePanel";

    /// <summary>Saved a moment before the night's end is said.</summary>
    public const string BackstageDone = "M4BacksStageClueGetAll";

    public const string NightsEnd = "S6144";

    /// <summary>Sunday in the office: Barney is held, and Wren brings the tape.</summary>
    public const string NextDay = "S6145";

    public const string Alley = "AlleyPanel";

    /// <summary>The weight, the rope, the curtain bar, the prompt book, the band part, the flask, the tank, the trunk and the photograph.</summary>
    public static readonly string[] BackstageClues = ["1401", "1402", "1403", "1406", "1407", "1408", "1409", "1410", "1411"];

    private static GameDataManager Data => GameDataManager.Instance;

    public static bool IsBackstageFound => Data.HoldsMissionClues(BackstageClues);

    /// <summary>The case is closed at the quay, and the shot there is still to make or to finish.</summary>
    public static bool IsAtTheQuay => Data.GetOperationData(ChapterEnding.ShootOutKey(MissionName.Mission4));

    /// <summary>Once the map has been reached, the office's first steps of the case are behind the player.</summary>
    public static void PassOfficeLesson()
    {
        Data.SaveGuideData("M4Start");
        Data.SaveGuideData(GameDataManager.GuideOK);
    }
}
