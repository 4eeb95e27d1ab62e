namespace Nightjar.Game.Scenes.Chapter02;

/// <summary>The chapter's opening: one butterfly, from its chrysalis to his hand. It waits for a tap once its clip has ended.</summary>
public sealed class M2NarrativePanel : NarrativePage
{
    public required PlayFrameBySprites m_frameSpr { get; init; }

    /// <summary>It has settled, and folds its wings.</summary>
    public void StopButterfly() => m_frameSpr.Stop();
}
