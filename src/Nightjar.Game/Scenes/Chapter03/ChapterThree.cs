namespace Nightjar.Game.Scenes.Chapter03;

/// <summary>What the scenes of St Brannock's share: the keys the template's operations write, and the music under the rain.</summary>
internal static class ChapterThree
{
    /// <summary>Sister has been talked round: Teo may leave the corridor and go into ward A.</summary>
    public const string SisterAgrees = "ChatS6123Ok";

    /// <summary>Said while Sister still keeps Teo in the corridor.</summary>
    public const string SisterRefuses = "S6122";

    /// <summary>Teo has seen the body under the roof's edge.</summary>
    public const string BodyFound = "M3ShowGoDieGirl";

    private static GameDataManager Data => GameDataManager.Instance;

    /// <summary>In a review the flag is the review's own.</summary>
    public static bool IsCaseFinished => Data.isCaseBackGame
        ? Data.GetOperationData(SettingKey.Finished(MissionName.Mission3))
        : Data.GetSetttingData(SettingKey.Finished(MissionName.Mission3), false);

    /// <summary>
    /// A room records each visit under its own name, for the hints and checks that ask where Teo has been, and marks the milestone
    /// it stands for.
    /// </summary>
    public static void RecordVisit(PanelBase room, int level)
    {
        room.ShowTipRedIcon();
        Data.SaveOperationData(room.GetType().Name);
        GameAnalysis.SetUserLevel(level);
    }

    /// <summary>
    /// Once the photograph is studied the ambulance men lift her: in the close-up under the laurels, so that the dry flags Teo points
    /// at are the ones in front of the player, and not over the map, where a tap meant for a marker would only read the talk on.
    /// </summary>
    public static void LiftTheBody()
    {
        if (MissionManagerEx.Instance.m_Pops.Find(pop => pop.Node.Name == "BodyPop") is { } laurels)
            MissionManager.Instance.OpenPop(laurels);
        MissionManager.Instance.m_MissionNow?.AnalyzeOk("1303");
        GameFactory.StartChat("S6105");
    }

    /// <summary>The rain comes back whenever Teo is out in the grounds, until the morning it stops.</summary>
    public static void RainOn(Element rain)
    {
        rain.Active = !IsCaseFinished;
        SoundManager.Instance.PlayBGM2Async(SoundName.M3DownLow);
    }
}
