using Nightjar.Engine.Audio;
using Nightjar.Engine.Platform;
using Nightjar.Game.Core.App;
using Nightjar.Game.Core.Audio;
using Nightjar.Game.Core.Text;
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Data;
using Nightjar.Game.Windows;
using Nightjar.Tool.Build;
using Nightjar.Tool.Running;

namespace Nightjar.Tests.Support;

/// <summary>The base of tests that run the real game on the real content, and may quit it and start it again on the same saves.</summary>
public abstract class Playing : IDisposable
{
    private HeadlessRun? run;

    protected static GameDataManager Data => GameDataManager.Instance;

    protected static Window_CW Box => Window_CW.GetWindow() is { IsOpen: true } box ? box : throw new InvalidOperationException("No message is showing.");

    protected static string FloatingText => UIRoot.Instance.m_FloatingText.Text;

    /// <summary>The name of the track that is playing, or null.</summary>
    protected static string? Music => SoundManager.Instance.m_ASBGM is { IsPlaying: true, Sound: Sound track } ? track.Name : null;

    protected ContentFolders Content { get; set; } = ContentFolders.OfRepository;

    protected IFileStore Saves { get; set; } = new MemoryStore();

    protected Outside Outside { get; } = new();

    protected string Settings { get; set; } = "{}";

    protected Vector2? ScreenSize { get; set; }

    protected Func<PlatformServices, PlatformServices> Adjust { get; set; } = platform => platform;

    protected HeadlessRun Run => run ?? throw new InvalidOperationException("The game has not been started.");

    protected IEnumerable<string> Errors => Run.Logged.Where(line => line.Severity == Severity.Error).Select(line => line.Message);

    public void Dispose()
    {
        run?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Text(string key) => LanguageManager.GetText(key);

    protected static string Text(string key, object value) => LanguageManager.Format(key, value);

    protected static bool IsOpen(WindowName name) => WindowManager.Instance.GetWindow<WindowBase>(name) is { IsOpen: true };

    /// <summary>Starts the game as a player would, quitting any earlier run that many seconds before.</summary>
    protected void Launch(double secondsAway = 0)
    {
        var platform = NextPlatform(secondsAway);
        run = new HeadlessRun(new NightjarGame(ShippedSettings.Read(Settings)), platform, ScreenSize);
    }

    /// <summary>Starts the game on a clear screen.</summary>
    protected void Start(double secondsAway = 0) => run = QuietStart.Start(NextPlatform(secondsAway), ShippedSettings.Read(Settings), ScreenSize);

    protected void OpenTitle()
    {
        WindowManager.Instance.OpenWindow<WindowBase>(WindowName.Window_Start);
        Run.Wait(2.5);
    }

    protected void OpenChapter(int index, bool inReview = false)
    {
        GameManager.Instance.StartMission(index, null, inReview);
        Run.Wait(4.2);
    }

    protected void GoAway(double seconds)
    {
        Run.Host.SetInBackground(true);
        Run.Clock.Advance(seconds);
        Run.Host.SetInBackground(false);
    }

    /// <summary>The one element on screen whose path ends in these names, with any others between them.</summary>
    protected Element Shown(string names) => Assert.Single(AllShown(names));

    protected List<Element> AllShown(string names) =>
    [
        .. names.Split('/').Aggregate(
            (IEnumerable<Node>)[Run.World.Root],
            (scopes, name) => scopes.SelectMany(scope => scope.SelfAndDescendants().Skip(1)).Where(node => node.Name == name && node.ActiveInHierarchy))
            .Cast<Element>(),
    ];

    /// <summary>Clicks on the screen where that element is.</summary>
    protected void Click(string names) => Run.Click(Shown(names));

    /// <summary>Clicks on the screen at a canvas point.</summary>
    protected void ClickAt(float x, float y) => Run.Click(Run.World.Canvas.ToScreen(new Vector2(x, y)));

    private PlatformServices NextPlatform(double secondsAway)
    {
        var now = (run?.Clock.GetUtcNow() ?? HeadlessPlatform.Epoch).AddSeconds(secondsAway);
        run?.Dispose();
        return Adjust(HeadlessPlatform.Create(Content.Output, Saves, Outside) with { Clock = new ManualClock(now) });
    }
}
