using Nightjar.Game.Windows.Outward;

namespace Nightjar.Tool.Walk;

/// <summary>
/// The credits that the office's last call rolls once the last case is closed. They are seen to play when their close button,
/// hidden while they roll, shows at the end: the newspaper opens them too, but at a later page with the button already there.
/// </summary>
public sealed class Credits
{
    private bool rolling;

    /// <summary>Whether the credits have rolled from the top to their end; read at least once while they roll.</summary>
    public bool HaveRolled
    {
        get
        {
            if (Window_End.GetWindow() is not { IsOpen: true } credits)
                return false;
            rolling |= !credits.m_CloseBtn.Active;
            return rolling && credits.m_CloseBtn.Active;
        }
    }
}
