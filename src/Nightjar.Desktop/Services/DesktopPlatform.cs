using Nightjar.Engine.Platform;

namespace Nightjar.Desktop.Services;

internal static class DesktopPlatform
{
    public static PlatformServices Create(LaunchOptions options) => new()
    {
        Clock = TimeProvider.System,
        Random = new Random(),
        Files = new FolderStore(options.PrivateFolder),
        Content = new FolderStore(options.ContentFolder),
        Work = new ThreadPoolWork(),
    };
}
