namespace Nightjar.Game.Scenes.Chapter09;

/// <summary>
/// The ice cellar, nine frosted steps down, by one caged bulb. The first visit ends with the siren; on the second the police
/// have taken him, his bottle and his torch; once Teo has found the rack on castors, every visit rolls it aside.
/// </summary>
public sealed class M9IceCellarPanel : M9PanelBase
{
    /// <summary>Saved at every opening: "1" the first time, "2" ever after.</summary>
    public const string OpenCount = "M9IceCellarPanelOpenCount";

    private const string FirstVisit = "1";
    private const string LaterVisit = "2";
    private const string BodyGone = "S9008";

    /// <summary>Brandt against the bottom rack.</summary>
    public required Element m_OutTipGo { get; init; }

    /// <summary>The bottle in his hand.</summary>
    public required Element m_TipGo2 { get; init; }

    /// <summary>His torch, still lit on the floor.</summary>
    public required Element m_TipGo3 { get; init; }

    /// <summary>The bottom rack rolling aside on its castors, and what it uncovers.</summary>
    public required Clip m_RackAnim { get; init; }

    private static bool IsPoliceDone => Data.GetWatchChatData(ChapterNine.LetBack) && Data.GetData(OpenCount, "") == LaterVisit;

    public override void Init()
    {
        base.Init();
        if (m_Value == GameDataManager.True)
            Complete();
        if (IsPoliceDone)
            HideWhatThePoliceTook();
    }

    public override void Open()
    {
        base.Open();
        Data.SaveData(OpenCount, Data.GetData(OpenCount, "").IsNull() ? FirstVisit : LaterVisit);
        if (IsPoliceDone)
        {
            HideWhatThePoliceTook();
            InvokeLater(() => GameFactory.CanStartChat(BodyGone), ChapterNine.WordsDelay);
        }

        if (m_Value != GameDataManager.True)
            SoundManager.Instance.PlayBGM(SoundName.dierole_s);
        // The rack is found in the passage, as a find is talked over; a quit before the words end must not hide it for good.
        if (SaveRepair.IsBegun(ChapterNine.RackFound))
            m_RackAnim.Play();
    }

    public override void ChatEnd()
    {
        base.ChatEnd();
        ChapterNine.TurnOut(this);
    }

    public void Btn_ClickChat([ParagraphId] string paragraphId) => GameFactory.CanStartChat(paragraphId);

    private void HideWhatThePoliceTook()
    {
        foreach (var taken in (Element[])[m_OutTipGo, m_TipGo2, m_TipGo3])
            taken.Active = false;
    }
}
