using Nightjar.Game.Windows.TopBar;

namespace Nightjar.Game.Scenes.Chapter06;

/// <summary>
/// The start animation of each case from the Ferry Inn on. When its clip is over it writes the key its template names, and a tap
/// takes the player through black to the chapter's map, where the top bar comes back.
/// </summary>
public sealed class M6StartAnim : StartAnimation
{
    /// <summary>The key the map reads to know the animation is behind it.</summary>
    public string m_EndOperation { get; init; } = "";

    protected override void MarkSeen()
    {
        if (!m_EndOperation.IsNull())
            GameDataManager.Instance.SaveOperationData(m_EndOperation);
    }

    protected override void ThroughTheBlack() => Window_Common.OpenWindow();
}
