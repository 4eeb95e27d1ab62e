namespace Nightjar.Game.Casework;

/// <summary>The notebook's tab of the characters met.</summary>
public sealed class RolePanel : Behaviour
{
    /// <summary>Forgets the character shown, so that the next case opens on none.</summary>
    public void Clear() { }
}
