namespace Nightjar.Game.Scenes.Chapter03;

/// <summary>
/// Someone drawn in the scene, on a bench or at a desk. While their own portrait stands in a dialogue they step out of the picture,
/// so that nobody is seen twice at once.
/// </summary>
public sealed class M3Figure : Behaviour
{
    public required string m_RoleId { get; init; }

    public static bool IsSpeaking(string roleId) =>
        Window_Chat.GetWindow() is { IsOpen: true } chat && (chat.m_LeftChatRole.m_RoleId == roleId || chat.m_RightChatRole.m_RoleId == roleId);

    protected override void OnFrame() => Node.Require<Picture>().Enabled = !IsSpeaking(m_RoleId);
}
