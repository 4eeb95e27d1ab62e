/*
 * Assembles settings, game, window, platform services, host and audio, then loops until the window
 * reports a quit. Each turn passes events, steps the host, shows due reminders, draws, and sleeps
 * until the next frame. The using declarations undo the set-up in reverse: audio stops before the
 * host it reads from is disposed, and the window goes last. Failures that carry a message for the
 * player end as one line on stderr and exit code 1; other exceptions pass through.
 */
using System.Runtime.InteropServices;
using Nightjar.Desktop.Services;
using Nightjar.Desktop.Windowing;
using Nightjar.Engine.Diagnostics;
using Nightjar.Engine.Hosting;
using Nightjar.Engine.Platform;
using Nightjar.Game.Core.App;

namespace Nightjar.Desktop;

/// <summary>Puts the window, the services and the game together, and runs them until the window is closed.</summary>
public static class Launcher
{
    /// <returns>The exit code.</returns>
    public static int Run(LaunchOptions options)
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (Exception exception) when (exception is LaunchException or SettingsException or InvalidDataException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        var settings = ReadSettings(options.SettingsFile);
        var game = new NightjarGame(settings);
        using var window = GameWindow.Open(NightjarGame.Title, ParseSize(options.Size), game.ReferenceSize, options.Surface);
        using var platform = new DesktopPlatform(options, settings);
        using var host = new Host(game, platform.Services, window.PixelSize);
        using var audio = AudioDevice.TryOpen(host.World.Audio);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        host.World.Journal.Received += TerminalLog.Write;
        AppDomain.CurrentDomain.UnhandledException += (_, e) => platform.Services.Crashes.Log(Severity.Exception, $"{e.ExceptionObject}");
        host.Start();
        window.SetIcon(NightjarGame.Icon(host.World));

        var pacer = new FramePacer(Host.FramesPerSecond);
        while (window.PassEventsTo(host))
        {
            host.Step();
            platform.Reminders.ShowDue(host.IsInBackground);
            // A minimised window skips only the drawing; the host is still stepped and reminders
            // still come due.
            if (!window.IsMinimised)
                host.Draw(window.Surface);

            var seconds = pacer.SleepUntilNextFrame();
            // With no device to pull sound from the mixer, the loop tells it how much time has
            // passed instead.
            if (audio is null)
                host.World.Audio.Skip(seconds);
        }
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // Cancelling the signal's default action keeps the process alive, so the loop can meet the
        // quit event and Play can dispose of everything.
        signal.Cancel = true;
        GameWindow.AskToClose();
    }

    private static AppSettings ReadSettings(string? overridesFile)
    {
        // The file beside the program comes first and the overrides second; OfType drops the null
        // left when no override file was named.
        string?[] files = [Path.Combine(AppContext.BaseDirectory, AppSettings.FileName), overridesFile];
        try
        {
            return AppSettings.Parse([.. files.OfType<string>().Select(File.ReadAllText)]);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            throw new LaunchException($"The settings cannot be read: {exception.Message}");
        }
    }

    /// <summary>
    /// Null lets GameWindow.Open choose a size to suit the desktop, while text that cannot be
    /// parsed ends the launch.
    /// </summary>
    private static Vector2? ParseSize(string? text) => text is null
        ? null
        : ScreenSize.TryParse(text, out var size) ? size : throw new LaunchException($"The size \"{text}\" should be a width and a height, such as 1920x1080.");
}
