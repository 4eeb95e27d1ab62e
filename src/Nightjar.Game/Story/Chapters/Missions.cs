namespace Nightjar.Game.Story;

public sealed class Mission1 : MissionBase
{
    private const string Epilogue = "S6045";

    // The case was closed, but the game was quit before its last words.
    protected override void OnFirstEnabled()
    {
        if (Data.GetOperationData("CloseCalse"))
            GameFactory.CanStartChat(Epilogue, () => InitPanel.Instance.ShowPanel(() => UIRoot.Instance.SetChapterMasks(false)));
    }
}

public sealed class Mission2 : MissionBase
{
    public override void Open()
    {
        base.Open();
        GameAnalysis.SetUserLevel(7);
    }
}

public sealed class Mission3 : MissionBase
{
    public required Element m_Rain { get; init; }

    public override void Open()
    {
        base.Open();
        GameAnalysis.SetUserLevel(12);
    }
}

public sealed class Mission4 : MissionBase;

public sealed class Mission5 : MissionBase;

public sealed class Mission6 : MissionBase
{
    public Picture? m_Flashlight { get; init; }

    private const string Carbon = "S7025";

    /// <summary>
    /// The last clue comes from a paragraph, once all the others are found. The find before last may start a paragraph of its own,
    /// as the torch's stain does, a frame after the find: the carbon waits for that one to end rather than cut it off.
    /// </summary>
    public override void CheckGetClue() => DelayCallAction.Instance.DelayStart(1, BringTheCarbon);

    public override void AfterDialogue() => BringTheCarbon();

    // A game quit before the carbon's paragraph was over has no find left to bring it.
    protected override void OnFirstEnabled() => BringTheCarbon();

    private static void BringTheCarbon()
    {
        if (CluesLeft("16") == 1)
            GameFactory.StartWhenFree(Carbon);
    }
}

public sealed class Mission7 : MissionBase
{
    public override void AfterDialogue()
    {
        GameFactory.M7ShowChat();
        Scenes.Chapter07.M7MainPanel.SayOverTheHouse();
    }
}

public sealed class Mission8 : MissionBase;

public sealed class Mission9 : MissionBase
{
    /// <summary>The last four clues come from a paragraph in the plant's office, or after it.</summary>
    public override void CheckGetClue()
    {
        if (CluesLeft("19") == 4 && GetPanelByName("M9办公室Panel") is { IsOpen: true })
            GameFactory.CanStartChat("S9023");
    }
}

public sealed class Mission10 : MissionBase;
