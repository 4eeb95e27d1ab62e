namespace Nightjar.Game.Story;

/// <summary>Plays a paragraph, and hands over its clues afterwards.</summary>
public sealed class OperationChat : OperationBase
{
    private const string LastWordsOfLesson = "S6021";

    [ClueId]
    public string[] m_GetClueNames { get; init; } = [];

    public string[] m_DeleteClueNames { get; init; } = [];

    [ParagraphId]
    public string m_ChatId { get; init; } = "";

    /// <summary>Answer only until it is complete.</summary>
    public bool m_IsSave { get; init; } = true;

    public CallList ChatEndCall { get; } = new();

    /// <summary>A paragraph that follows the clues.</summary>
    [ParagraphId]
    public string m_EndChatID { get; init; } = "";

    public override void OnTap(PointerEvent e)
    {
        if (m_IsSave && IsComplete && Data.GetWatchChatData(m_ChatId))
            return;
        if (GameFactory.IsParagraphId(m_ChatId))
            GameFactory.StartChat(m_ChatId, _ => Finish(), m_IsSave);
        else
            Finish();
    }

    private void Finish()
    {
        ChatEndCall.Raise();
        if (m_GetClueNames.Length > 0)
        {
            GameFactory.PickUpClues(m_GetClueNames);
            Data.DeleteArrayData(AppConst.CluesTag, m_DeleteClueNames);
        }

        SaveAndComplete();
        if (m_EndChatID.IsNull())
            return;

        // Complete already, this will not answer again: a quit before the follow-up ends would lose what it hands over.
        SaveRepair.Started(m_EndChatID);
        GameFactory.StartChat(m_EndChatID, OnFollowUpEnded);
    }

    private static void OnFollowUpEnded(string paragraphId)
    {
        if (paragraphId == LastWordsOfLesson && !Data.GetSetttingData(SettingKey.ShowGuideHP, false))
            Data.guideing = false;
    }
}
