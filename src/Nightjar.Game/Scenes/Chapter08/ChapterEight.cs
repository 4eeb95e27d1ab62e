namespace Nightjar.Game.Scenes.Chapter08;

/// <summary>What the scenes at Corrie Water share: the keys and paragraphs that more than one of them reads.</summary>
internal static class ChapterEight
{
    /// <summary>Friday's rider and the gale are over: written by the start animation's clip at its end.</summary>
    public const string StartAnimSeen = "M8StartAnimPanel";

    /// <summary>
    /// The ice's name, which the motorbike opens it by, and its done flag, set the first time it is opened: from then on the lake is a
    /// place where a man died.
    /// </summary>
    public const string IcePanel = "M8冰面Panel";

    /// <summary>The face beneath the ice, the start of the sawing.</summary>
    public const string FaceUnderIce = "S8024";

    /// <summary>The block on the bank: the end of the sawing, and the only thing that says it happened.</summary>
    public const string BlockOnBank = "S8032";

    /// <summary>Recorded when the block on the bank has been told.</summary>
    public const string SawnOut = "M8MainPanel_1";

    /// <summary>"They bring saws": the words on black while the ice is cut.</summary>
    public const string SawingText = "SYS1141";

    private static GameDataManager Data => GameDataManager.Instance;

    /// <summary>Whether the body is out of the ice. A quit at any moment before that is told saws it out again from the face.</summary>
    public static bool IsSawnOut => Data.GetWatchChatData(BlockOnBank);

    public static PanelBase? Panel(string name) => MissionManager.Instance.GetPanelByName(name);
}
