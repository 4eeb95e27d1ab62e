/*
 * Assembles the services for a run without a window. The clock starts at a fixed time and moves by
 * hand, the random seed and language are fixed, and work finishes at once, so that runs repeat.
 * HeadlessRun casts the clock back to ManualClock, so that type must stay.
 */
using Nightjar.Engine.Platform;
using Nightjar.Engine.Text;

namespace Nightjar.Engine.Hosting.Headless;

public static class HeadlessPlatform
{
    /// <summary>When a headless run's clock starts.</summary>
    public static readonly DateTimeOffset Epoch = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>A platform that reaches nothing but its files, and does the same every time.</summary>
    public static PlatformServices Create(string contentFolder, IFileStore? privateFiles = null, Outside? outside = null)
    {
        // One object serves web, network, links and reminders and collects analytics and crash
        // lines; a caller that passes its own can read them back afterwards.
        outside ??= new Outside();
        return new PlatformServices
        {
            Clock = new ManualClock(Epoch),
            Random = new Random(1),
            Files = privateFiles ?? new MemoryStore(),
            Content = new FolderStore(contentFolder),
            Work = new ImmediateWork(),
            SystemLanguage = TextLanguage.English,
            Web = outside,
            Network = outside,
            Links = outside,
            Reminders = outside,
            Analytics = new LineAnalytics(outside.Analytics.Add, "headless"),
            Crashes = new LineCrashReporter(outside.Crashes.Add),
        };
    }
}
