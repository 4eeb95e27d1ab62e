namespace Nightjar.Game.Scenes.Chapter06;

/// <summary>What the scenes at the Ferry Inn share: the keys they write and read, and the turns of the story they wait for.</summary>
internal static class ChapterSix
{
    /// <summary>The drive out is over: written by the start animation's clip at its end.</summary>
    public const string StartAnimSeen = "M6StartAnimPanel";

    /// <summary>The road's done flag, which turns the map's music.</summary>
    public const string RoadDone = "M6RoadPanel";

    /// <summary>The bedroom's done flag: its guide is for the first time only.</summary>
    public const string BedroomDone = "M6BedRoomPanel";

    public const string BedroomPanel = "M6卧室Panel";

    public const string RiverPanel = "M6河边Panel";

    /// <summary>The two lights at the bend.</summary>
    public const string FogWatched = "S7010";

    /// <summary>The night told short over the map; Saturday after it.</summary>
    public const string NightOver = "S7011";

    public const string ScrubbedFlags = "1610";

    /// <summary>Adeyemi lends Teo his torch.</summary>
    public const string TorchLent = "S7016";

    /// <summary>Moss at his wheel: the end of the car's black scene.</summary>
    public const string CarSeen = "S7015";

    /// <summary>Ines's statement, read back at the police house.</summary>
    public const string Statement = "S7020";

    private static GameDataManager Data => GameDataManager.Instance;

    /// <summary>
    /// Whether the torch is Teo's to use: the flags' test is back and Adeyemi has lent it. A game quit at any moment after that finds
    /// the torch's button where it was left.
    /// </summary>
    public static bool HasTorch => Data.IsCluesAnalyzeOk(ScrubbedFlags) && Data.GetWatchChatData(TorchLent);

    public static PanelBase? Panel(string name) => MissionManager.Instance.GetPanelByName(name);

    /// <summary>The map, opened again over itself: it knows what the story waits for next.</summary>
    public static void OpenMap() => Panel(MissionManager.MainPanel)?.Open();
}
