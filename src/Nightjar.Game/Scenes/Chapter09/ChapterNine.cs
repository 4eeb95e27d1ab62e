namespace Nightjar.Game.Scenes.Chapter09;

/// <summary>What the scenes at Brandt &amp; Son share: the keys and paragraphs that more than one of them reads, and the siren.</summary>
internal static class ChapterNine
{
    /// <summary>The drive down to the Fish Dock is over: written by the start animation's clip at its end.</summary>
    public const string StartAnimSeen = "M9StartAnimPanel";

    /// <summary>The ice cellar's done flag, set as its first visit's words end. The map's music and ways on follow it.</summary>
    public const string CellarDone = "M9冰窖Panel";

    public const string FactoryPanel = "M9厂房Panel";

    /// <summary>The factory floor's done flag: Adeyemi has had them on the floor with the shift.</summary>
    public const string FactoryDone = "M9FactoryDone";

    /// <summary>The passage, the first time: the bulb on, the handle white with frost.</summary>
    public const string PassageFirst = "S9005";

    /// <summary>Adeyemi lets them back down once the doctor has been.</summary>
    public const string LetBack = "S9006";

    /// <summary>The sergeant on the steps with the siren going: out, both of you.</summary>
    public const string Siren = "S90051";

    /// <summary>Teo finds the bottom rack on castors and rolls it aside.</summary>
    public const string RackFound = "S9013";

    private const float SirenDelay = 0.5f;

    /// <summary>As long as a scene's opening words wait, so that words that open a scene are not heard over the last one.</summary>
    public const float WordsDelay = 0.45f;

    private static GameDataManager Data => GameDataManager.Instance;

    public static bool IsCellarDone => Data.GetOperationData(CellarDone);

    /// <summary>
    /// The police turn them out of the cellar on to the factory floor. It follows the first visit's words, and a game quit
    /// anywhere between those words and the floor's opening comes back to it: the siren again if it was not heard to its end,
    /// and then the floor.
    /// </summary>
    public static void TurnOut(Behaviour owner)
    {
        if (!IsCellarDone || Data.GetWatchChatData(LetBack) || Data.GetOperationData(FactoryDone))
            return;
        if (Data.GetWatchChatData(Siren))
        {
            owner.InvokeLater(ToTheFloor, SirenDelay);
            return;
        }

        SoundManager.Instance.PlayEffect(SoundName.jingdi);
        owner.InvokeLater(() => GameFactory.StartChat(Siren, _ => ToTheFloor()), SirenDelay);
    }

    private static void ToTheFloor()
    {
        if (!Data.GetWatchChatData(LetBack))
            MissionManager.Instance.OpenPanelByName(FactoryPanel);
    }
}
