namespace Nightjar.Game.Scenes.Chapter06;

/// <summary>
/// The view from the bedroom window: fog, and through it the bend. The first look plays the two lights; closing it the first time
/// sends Hester running for Tom, and the player down to the map, where the night is told.
/// </summary>
public sealed class M6FogPop : PopBase
{
    private const string WindowClosed = "S7028";

    /// <summary>The paragraph of the first look; without one the window shows only fog.</summary>
    [ParagraphId]
    public string m_ChatID { get; init; } = "";

    /// <summary>"Go down": the pop-up's way out, shown once the lights have gone.</summary>
    public required Element m_RoadGoBtn { get; init; }

    /// <summary>The two lights at the bend, which come, slide down and go out while the first look is told.</summary>
    public Element? m_Lights { get; init; }

    public override void Init(IReadOnlyList<string> parameters)
    {
        base.Init(parameters);
        if (GameDataManager.Instance.GetWatchChatData(ChapterSix.FogWatched))
            m_RoadGoBtn.Active = true;
    }

    public override void Open()
    {
        base.Open();
        if (m_ChatID.IsNull() || GameDataManager.Instance.GetWatchChatData(m_ChatID))
            return;
        m_Lights?.Active = true;
        GameFactory.StartChat(m_ChatID, _ =>
        {
            m_Lights?.Active = false;
            m_RoadGoBtn.Active = true;
        });
    }

    public override void Close()
    {
        base.Close();
        GameFactory.CanStartChat(WindowClosed, () =>
        {
            MissionManager.Instance.OpenPanelByName(MissionManager.MainPanel);
            InvokeLater(ChapterSix.OpenMap, 0.5f);
        });
    }
}
