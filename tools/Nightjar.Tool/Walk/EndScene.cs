using Nightjar.Game.Story;

namespace Nightjar.Tool.Walk;

/// <summary>
/// The scene that a chapter ends on once its case is closed, in place of the office: the fell above Corrie Water leads on to the
/// next case, which is bought, if at all, on a later walk. Such a walk is over when the scene shows.
/// </summary>
public static class EndScene
{
    private static readonly Dictionary<int, string> Panels = new() { [7] = "M7地图Panel" };

    /// <returns>What the walk ended on, or null while that scene is not showing.</returns>
    public static string? Showing(int chapter) =>
        Panels.TryGetValue(chapter, out var name) && MissionManager.Instance.GetPanelByName(name) is { IsOpen: true } ? "the end panel" : null;
}
