namespace Nightjar.Engine.Platform;

public interface ILinks
{
    /// <summary>Opens the address in the player's browser.</summary>
    /// <returns>Whether the system took it.</returns>
    bool Open(WebAddress address);
}
