using Nightjar.Engine.Geometry;
using Nightjar.Engine.Platform;
using Nightjar.Engine.Rendering;
using Nightjar.Engine.Scene;
using SkiaSharp;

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

    /// <summary>What the last surface drawn on shows.</summary>
    private readonly List<DrawCommand> shown = [];

    public World World { get; } = new(game, platform, screenSize);

    /// <summary>What the pictures drawn so far hold in memory, which stays within the renderer's budgets.</summary>
    public PictureMemory Pictures => renderer.Memory;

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

    /// <summary>
    /// Draws the scene, unless it looks as it did the last time on the same surface. On a surface that keeps its picture only the
    /// part that changed is drawn again: a blinking arrow costs the arrow, not the screen.
    /// </summary>
    /// <returns>Whether it drew.</returns>
    public bool Draw(ISurface surface)
    {
        // Another surface holds another picture, or none: a screenshot taken between the window's frames must still be drawn.
        var isUnlike = mustDraw || surface != lastSurface;
        if (!drawList.Record(World.Root) && !isUnlike)
            return false;
        (mustDraw, lastSurface) = (false, surface);

        var size = World.Canvas.ScreenSize;
        var canvas = surface.Begin((int)size.X, (int)size.Y);
        var toScreen = World.Canvas.ToScreenMatrix;
        var changed = isUnlike || !surface.KeepsFrame ? null : ChangedArea(toScreen, size);
        canvas.Save();
        if (changed is { } area)
            canvas.ClipRect(area);
        renderer.Draw(canvas, drawList, toScreen);
        canvas.Restore();
        surface.Present();
        shown.Clear();
        shown.AddRange(drawList.Commands);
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

    /// <summary>
    /// The part of the screen, in pixels, where what is drawn differs from what the surface shows; null when that is most of it, or
    /// when things came or went, which shifts everything after them.
    /// </summary>
    private SKRect? ChangedArea(in Matrix3x2 toScreen, Vector2 size)
    {
        var now = drawList.Commands;
        if (now.Length != shown.Count)
            return null;
        Rect? changed = null;
        for (var i = 0; i < now.Length; i++)
        {
            if (!now[i].Equals(shown[i]))
                changed = Union(changed, Union(Bounds(now[i]), Bounds(shown[i])));
        }

        if (changed is not { } area)
            return null;

        // Antialiased edges reach a pixel beyond the bounds.
        var pixels = area.Transform(toScreen);
        var part = SKRect.Create(size.X, size.Y);
        part.Intersect(new SKRect(MathF.Floor(pixels.Min.X) - 2, MathF.Floor(pixels.Min.Y) - 2, MathF.Ceiling(pixels.Max.X) + 2, MathF.Ceiling(pixels.Max.Y) + 2));
        return part.Width * part.Height > size.X * size.Y / 2 ? null : part;
    }

    /// <summary>Where a command may put paint on the canvas. Text is given room around its box, for the glyphs that reach out of it.</summary>
    private static Rect Bounds(in DrawCommand command)
    {
        var box = command.Rect;
        if (command.Text is not null)
            box = new Rect(box.Min - new Vector2(box.Height), box.Max + new Vector2(box.Height));
        return box.Transform(command.ToCanvas).Intersect(command.Clip);
    }

    private static Rect Union(Rect? a, Rect b) =>
        b.IsEmpty ? a ?? b : a is not { IsEmpty: false } first ? b : new Rect(Vector2.Min(first.Min, b.Min), Vector2.Max(first.Max, b.Max));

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
