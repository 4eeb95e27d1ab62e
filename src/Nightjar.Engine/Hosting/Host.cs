using Nightjar.Engine.Platform;
using Nightjar.Engine.Rendering;
using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Hosting;

/// <summary>Runs a game frame by frame. The window and the headless run differ only in the clock, pointer and surface they bring.</summary>
public sealed class Host(IGame game, PlatformServices platform, Vector2 screenSize) : IDisposable
{
    public const int FramesPerSecond = 30;

    private const int FramesBetweenFlushes = 5 * FramesPerSecond;

    private readonly DrawList drawList = new();
    private readonly Renderer renderer = new();
    private bool mustDraw = true;
    private ISurface? lastSurface;

    public World World { get; } = new(game, platform, screenSize);

    /// <summary>In the background the game stands still; only real time goes on.</summary>
    public bool IsInBackground { get; private set; }

    /// <summary>Builds the first scene. Listen to the journal before this, to hear all of it.</summary>
    public void Start()
    {
        World.MakeCurrent();
        game.Start(World);
    }

    public void Step()
    {
        World.MakeCurrent();
        if (IsInBackground)
            return;
        World.Step();
        if (World.Time.Frame % FramesBetweenFlushes == 0)
            World.Preferences.Flush();
    }

    /// <summary>Draws the scene, unless it looks as it did the last time on the same surface.</summary>
    /// <returns>Whether it drew.</returns>
    public bool Draw(ISurface surface)
    {
        // Another surface holds another picture, or none: a screenshot taken between the window's frames must still be drawn.
        if (!drawList.Record(World.Root) && !mustDraw && surface == lastSurface)
            return false;
        (mustDraw, lastSurface) = (false, surface);
        var size = World.Canvas.ScreenSize;
        renderer.Draw(surface.Begin((int)size.X, (int)size.Y), drawList, World.Canvas.ToScreenMatrix);
        surface.Present();
        return true;
    }

    /// <summary>The surface has lost its picture, so the next frame is drawn even if nothing changed.</summary>
    public void Invalidate() => mustDraw = true;

    public void Resize(Vector2 pixels)
    {
        World.MakeCurrent();
        World.Journal.Guard(() => World.Canvas.Resize(pixels));
        Invalidate();
    }

    public void SetInBackground(bool inBackground)
    {
        if (IsInBackground == inBackground)
            return;
        IsInBackground = inBackground;
        World.MakeCurrent();
        if (inBackground)
            World.Pointer.Leave();
        World.Time.SkipTimeAway();
        World.Lifecycle.Broadcast(behaviour => behaviour.OnPause(inBackground));
        World.Preferences.Flush();
    }

    /// <summary>Quits the game.</summary>
    public void Dispose()
    {
        World.MakeCurrent();
        World.Lifecycle.Broadcast(static behaviour => behaviour.OnQuit());
        World.Preferences.Flush();
        World.Dispose();
        renderer.Dispose();
    }
}
