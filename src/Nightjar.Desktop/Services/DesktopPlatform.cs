using Nightjar.Engine.Platform;
using Nightjar.Game.Core.App;

namespace Nightjar.Desktop.Services;

/// <summary>The real services. Analytics and crash reports are files in the private folder: nothing leaves the machine.</summary>
internal sealed class DesktopPlatform : IDisposable
{
    private const string DeviceIdFile = "device-id";

    private readonly HttpWebClient web = new();

    public DesktopPlatform(LaunchOptions options, AppSettings settings)
    {
        var files = new FolderStore(options.PrivateFolder);
        Services = new PlatformServices
        {
            Clock = TimeProvider.System,
            Random = new Random(),
            Files = files,
            Content = new FolderStore(options.ContentFolder),
            Work = new ThreadPoolWork(),
            SystemLanguage = SystemLocale.Language(),
            Web = web,
            Network = new Reachability(settings.RequireNetwork),
            Links = new BrowserLinks(),
            Reminders = Reminders,
            Analytics = new LineAnalytics(new BoundedLog(files.PathOf("analytics.log")).Write, DeviceId(files)),
            Crashes = new LineCrashReporter(new BoundedLog(files.PathOf("crashes.log")).Write),
        };
    }

    public PlatformServices Services { get; }

    public DesktopReminders Reminders { get; } = new(TimeProvider.System, SystemNotifications.Show);

    public void Dispose() => web.Dispose();

    /// <summary>A random number kept for this private folder; it says nothing about the machine.</summary>
    private static string DeviceId(FolderStore files)
    {
        var id = Guid.NewGuid();
        try
        {
            if (files.Exists(DeviceIdFile) && Guid.TryParse(files.ReadText(DeviceIdFile), out var kept))
                id = kept;
            else
                files.Write(DeviceIdFile, System.Text.Encoding.ASCII.GetBytes(id.ToString()));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // It will be another next time, which harms nobody.
        }

        return id.ToString();
    }
}
