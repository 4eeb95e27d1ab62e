using Nightjar.Engine.Platform;

namespace Nightjar.Engine.Hosting.Headless;

public static class HeadlessPlatform
{
    /// <summary>When a headless run's clock starts.</summary>
    public static readonly DateTimeOffset Epoch = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>A platform that reaches nothing but the two folders, and does the same every time.</summary>
    public static PlatformServices Create(string contentFolder, string privateFolder) => new()
    {
        Clock = new ManualClock(Epoch),
        Random = new Random(1),
        Files = new FolderStore(privateFolder),
        Content = new FolderStore(contentFolder),
        Work = new ImmediateWork(),
    };
}
