namespace Nightjar.Game.Scenes.Chapter05;

/// <summary>What the scenes of the Seamen's Clinic and St Brannock's share: the keys they write and read.</summary>
internal static class ChapterFive
{
    /// <summary>The ambulance has come and gone: written by the start animation's clip at its end.</summary>
    public const string StartAnimSeen = "M5StartAnimPanel";

    /// <summary>The hospital's nine are all written down. The notebook sends nothing to the lab before this.</summary>
    public const string HospitalCluesFound = "M5Role1DiePanelClueGetAll";

    /// <summary>Said over the nine, before the way back to the office.</summary>
    public const string HospitalReckoning = "S6167";

    /// <summary>The office hears by this that the hospital is behind them.</summary>
    public const string HospitalDone = "M5Start";

    private static GameDataManager Data => GameDataManager.Instance;

    /// <summary>
    /// The morning at St Brannock's is over only once its last words have been heard: a game quit while they were being said
    /// comes back to them, and to the way home.
    /// </summary>
    public static bool IsHospitalOver => Data.GetOperationData(HospitalCluesFound) && Data.GetWatchChatData(HospitalReckoning);
}
