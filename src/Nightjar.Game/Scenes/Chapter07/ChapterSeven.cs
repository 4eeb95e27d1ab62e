namespace Nightjar.Game.Scenes.Chapter07;

/// <summary>What the scenes at Stillwater House share: the keys and paragraphs that more than one of them reads.</summary>
internal static class ChapterSeven
{
    /// <summary>The drive up behind the snowplough is over: written by the start animation's clip at its end.</summary>
    public const string StartAnimSeen = "M7StartAnimPanel";

    /// <summary>Tamsin has been carried down to the prayer room.</summary>
    public const string BodyMovedOut = "M7BedRoomPanelOut";

    /// <summary>Corwin and Kit carry her down.</summary>
    public const string BodyCarried = "S8007";

    /// <summary>The voice gives thanks over the house, heard on the map once she is laid out.</summary>
    public const string VoiceGivesThanks = "S8008";

    /// <summary>The prayer room's words have been heard: she has been laid out before the screen.</summary>
    public const string PrayerRoomDone = "M7PrayerDone";

    private static GameDataManager Data => GameDataManager.Instance;

    public static bool IsBodyMovedOut => Data.GetOperationData(BodyMovedOut);

    public static void ShowAll(IEnumerable<Element?> objects)
    {
        foreach (var element in objects.OfType<Element>())
            element.Active = true;
    }
}
