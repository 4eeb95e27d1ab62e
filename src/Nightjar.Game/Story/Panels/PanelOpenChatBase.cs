/*
 * Opening shows the scene through the base class first, then lights the hint dot if wanted, and
 * last starts the paragraph, passing ChatEndCall along with it.
 */
namespace Nightjar.Game.Story;

/// <summary>A scene that opens with a paragraph.</summary>
public class PanelOpenChatBase : PanelBase
{
    [ParagraphId]
    public string m_ParagraphId { get; init; } = "";

    /// <summary>Play it only once.</summary>
    public bool m_IsSave { get; init; } = true;

    /// <summary>
    /// When false, opening leaves the dot as it was.
    /// </summary>
    public bool m_IsShowTipRedIcon { get; init; } = true;

    public CallList ChatEndCall { get; } = new();

    public override void Open()
    {
        base.Open();
        if (m_IsShowTipRedIcon)
            ShowTipRedIcon();
        GameFactory.StartTemplateChat(m_ParagraphId, m_IsSave, ChatEndCall);
    }
}
