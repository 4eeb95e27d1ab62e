using Nightjar.Engine.Platform;

namespace Nightjar.Desktop.Services;

/// <summary>SDL passes the address to the system as one argument, with no shell between.</summary>
internal sealed class BrowserLinks : ILinks
{
    public bool Open(WebAddress address) => SDL_OpenURL(address.Uri.AbsoluteUri);
}
