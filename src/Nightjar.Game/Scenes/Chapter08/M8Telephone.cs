namespace Nightjar.Game.Scenes.Chapter08;

/// <summary>
/// The watchtower's black telephone. Teo rings the office and Wren reads them the cutting; it is done only once she has read it,
/// so a quit between her two paragraphs rings again for the second. After that it only rings out.
/// </summary>
public sealed class M8Telephone : OperationBase
{
    [ParagraphId]
    public required string m_ChatId { get; init; }

    /// <summary>The paragraph that follows straight on, with the clue at its end.</summary>
    [ParagraphId]
    public required string m_EndChatID { get; init; }

    public override void OnTap(PointerEvent e)
    {
        if (IsComplete)
            SoundManager.Instance.PlayEffect(SoundName.telephone_e);
        else if (Data.GetWatchChatData(m_ChatId))
            ReadCutting();
        else
            GameFactory.StartChat(m_ChatId, _ => ReadCutting());
    }

    // Wren is at the office end of the line, so her paragraph carries the call's badge, as any call the office takes does.
    private void ReadCutting() => GameFactory.StartChat(m_EndChatID, _ => SaveAndComplete())?.m_PhoneImage.Active = true;
}
