using System.Diagnostics;
using Nightjar.Engine.Diagnostics;
using Nightjar.Engine.Platform;
using Nightjar.Engine.Scene;
using SkiaSharp;

namespace Nightjar.Engine.Hosting.Headless;

/// <summary>A run without a window: its clock is stepped by hand, its pointer is injected, and any exception in the game fails it.</summary>
public sealed class HeadlessRun : IDisposable
{
    private const double FrameSeconds = 1.0 / Host.FramesPerSecond;

    private readonly MemorySurface surface = new();
    private string? fault;

    /// <param name="game">The game to start.</param>
    /// <param name="platform">Its clock must be a <see cref="ManualClock"/>.</param>
    /// <param name="screenSize">In pixels; the game's reference size when left out.</param>
    public HeadlessRun(IGame game, PlatformServices platform, Vector2? screenSize = null)
    {
        Clock = (ManualClock)platform.Clock;
        Host = new Host(game, platform, screenSize ?? game.ReferenceSize);
        World.Journal.Received += Record;
        Host.Start();
        ThrowIfFaulted();
    }

    public Host Host { get; }

    public World World => Host.World;

    public ManualClock Clock { get; }

    public List<(Severity Severity, string Message)> Logged { get; } = [];

    /// <summary>After each frame is stepped, with how long the game took over it: the bench draws and times frames here.</summary>
    public event Action<TimeSpan>? Stepped;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameSeconds);
            World.Audio.Skip(FrameSeconds);
            var started = Stopwatch.GetTimestamp();
            Host.Step();
            Stepped?.Invoke(Stopwatch.GetElapsedTime(started));
            ThrowIfFaulted();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Presses and releases at a screen position, a frame apart.</summary>
    public void Click(Vector2 screenPoint)
    {
        World.Pointer.PressAt(screenPoint);
        Step();
        World.Pointer.ReleaseAt(screenPoint);
        Step();
    }

    /// <summary>Clicks on the screen where the element's centre is, whatever may lie in front of it.</summary>
    public void Click(Element element) => Click(World.Canvas.ToScreen(element.CanvasRect.Centre));

    /// <summary>Drags between two screen positions, moving once a frame.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        World.Pointer.PressAt(from);
        for (var i = 1; i <= frames; i++)
        {
            World.Pointer.MoveTo(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        World.Pointer.ReleaseAt(to);
        Step();
    }

    /// <summary>The screen as it looks now; good until the next call.</summary>
    public SKBitmap Screen()
    {
        Host.Draw(surface);
        return surface.Frame;
    }

    public void SaveScreenshot(string path)
    {
        using var png = Screen().Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        Host.Dispose();
        surface.Dispose();
    }

    private void Record(string message, string stackTrace, Severity severity)
    {
        Logged.Add((severity, message));
        if (severity == Severity.Exception)
            fault ??= $"{message}\n{stackTrace}";
    }

    private void ThrowIfFaulted()
    {
        if (fault is not { } report)
            return;
        fault = null;
        throw new InvalidOperationException($"The game faulted in frame {World.Time.Frame}. {report}");
    }
}
