namespace Nightjar.Game.Scenes.Chapter10;

/// <summary>What the scenes on Belvedere Hill share: the keys and paragraphs that more than one of them reads.</summary>
internal static class ChapterTen
{
    /// <summary>The drive up behind the police car is over: written by the start animation's clip at its end.</summary>
    public const string StartAnimSeen = "M10StartAnimPanel";

    /// <summary>Cecily has given up her key, in the lane.</summary>
    public const string KeyGivenUp = "S10010";

    /// <summary>Ines reads her own notebooks again on leaving the office: the box from Signal House comes after it.</summary>
    public const string NotebooksRead = "S10021";

    /// <summary>The living room, opened by name from the front door.</summary>
    public const string LivingRoom = "M10客厅Panel";

    public static bool IsCaseClosed => GameDataManager.Instance.GetOperationData(ChapterEnding.ShootOutKey(MissionName.Mission10));

    /// <summary>The box in the police car's boot, on the map, once Ines has read her notebooks through.</summary>
    public static void ShowTheBox()
    {
        if (MissionManager.Instance.GetPanelByName(MissionManager.MainPanel) is M10MainPanel { m_BoxBtn: { } box })
            box.Active = true;
    }
}
