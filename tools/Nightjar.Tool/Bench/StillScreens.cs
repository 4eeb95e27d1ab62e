using Nightjar.Engine.Hosting;
using Nightjar.Engine.Hosting.Headless;
using Nightjar.Game.Core.App;
using Nightjar.Game.Core.Ui;
using Nightjar.Game.Story;
using Nightjar.Tool.Build;
using Nightjar.Tool.Running;

namespace Nightjar.Tool.Bench;

/// <summary>
/// The screens a player leaves standing longest. Two are still, and must draw nothing while they stand: the first chapter's
/// street, where the player looks for what to tap, and the settings card over it. Two others move by design, and are watched for
/// what each of their frames allocates: the title, where snow falls, the sign flickers and the light changes; and a line of
/// dialogue waiting to be tapped on, where the speaker blinks and the arrow bobs. Most other places move by design as well, with
/// rain, steam or a flickering sign, and draw only the part that moves.
/// </summary>
public static class StillScreens
{
    public static readonly Vector2 FullHd = new(1920, 1080);

    /// <summary>Longer than any fade, typing or curtain, so that what is left is the screen at rest.</summary>
    private const double Settle = 6;

    private const double Watched = 10;

    /// <summary>A paragraph that every chapter shares, so it plays without one open.</summary>
    private const string Paragraph = "S6062";

    /// <summary>The screens on which nothing moves.</summary>
    public static IReadOnlyList<(string Name, Func<ContentFolders, HeadlessRun> Open)> Still { get; } =
        [("the first chapter's street", Street), ("the settings over it", Settings)];

    /// <summary>The screens that move by design, whose frames must still allocate next to nothing.</summary>
    public static IReadOnlyList<(string Name, Func<ContentFolders, HeadlessRun> Open)> Moving { get; } =
        [("title", Title), ("waiting dialogue", Dialogue)];

    /// <summary>The frames drawn while a screen is watched for ten seconds.</summary>
    public static int FramesDrawn(HeadlessRun run)
    {
        using var timer = new FrameTimer(run);

        // The first frame under a new surface is always drawn: it has nothing on it yet.
        run.Step();
        var before = timer.Drawn;
        run.Wait(Watched);
        return timer.Drawn - before;
    }

    /// <summary>Managed bytes allocated on this thread per frame, each frame stepped and drawn, over ten seconds.</summary>
    public static double BytesPerFrame(HeadlessRun run)
    {
        using var surface = new MemorySurface();
        run.Host.Draw(surface);
        var frames = (int)(Watched * Host.FramesPerSecond);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            run.Step();
            run.Host.Draw(surface);
        }

        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }

    /// <summary>Starts the game as a player does, on fresh saves, and waits on its title.</summary>
    public static HeadlessRun Title(ContentFolders folders)
    {
        var run = new HeadlessRun(new NightjarGame(ShippedSettings.Read()), HeadlessPlatform.Create(folders.Output), FullHd);
        for (var waited = 0.0; !UIRoot.Instance.isInit || !WindowManager.Instance.IsOpen(WindowName.Window_Start); waited += 0.5)
        {
            if (waited > 60)
                throw new InvalidOperationException("The title never came up.");
            run.Wait(0.5);
        }

        run.Wait(Settle);
        return run;
    }

    /// <summary>A quiet start with one line of dialogue typed out and waiting.</summary>
    public static HeadlessRun Dialogue(ContentFolders folders)
    {
        var run = QuietStart.Start(HeadlessPlatform.Create(folders.Output), ShippedSettings.Read(), FullHd);
        WindowManager.Instance.OpenWindow<Window_Chat>(WindowName.Window_Chat).StartChat(Paragraph, null, IsSave: false);
        run.Wait(Settle);
        return run;
    }

    /// <summary>
    /// The first chapter's street, as a player stands in it between finds. Its opening talk is closed rather than read through:
    /// read, it would hand over to the lesson, whose finger points on by design until the lesson is done.
    /// </summary>
    public static HeadlessRun Street(ContentFolders folders)
    {
        var run = QuietStart.Start(HeadlessPlatform.Create(folders.Output), ShippedSettings.Read(), FullHd);
        GameManager.Instance.StartMission((int)MissionName.Mission1, null, isCaseback: false);
        run.Wait(Settle);
        if (MissionManager.Instance.m_MissionNow is null)
            throw new InvalidOperationException("The first chapter never opened.");
        Window_Chat.CloseWindow();
        run.Wait(Settle);
        return run;
    }

    /// <summary>The settings card opened over that place.</summary>
    public static HeadlessRun Settings(ContentFolders folders)
    {
        var run = Street(folders);
        WindowManager.Instance.OpenWindow<WindowBase>(WindowName.Window_Setting);
        run.Wait(Settle);
        return run;
    }
}
