namespace Nightjar.Game.Story;

/// <summary>Answers a tap with a paragraph.</summary>
public sealed class ComponentChargeChat : Behaviour, ITapHandler
{
    [ParagraphId]
    public string m_ParagraphId { get; init; } = "";

    /// <summary>Play it only once.</summary>
    public bool m_IsSave { get; init; } = true;

    public CallList ChatEndCall { get; } = new();

    public void OnTap(PointerEvent e) => GameFactory.StartTemplateChat(m_ParagraphId, m_IsSave, ChatEndCall);
}
