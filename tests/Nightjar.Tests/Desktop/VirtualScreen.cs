using System.Buffers.Binary;
using System.Diagnostics;

namespace Nightjar.Tests.Desktop;

/// <summary>An X server of its own, with the real game on it, a real mouse, and its pixels to look at.</summary>
public sealed class VirtualScreen : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TempFolder temp = new();
    private readonly Process server;
    private readonly string display;
    private Process? game;
    private string window = "";

    public VirtualScreen()
    {
        server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1600x1000x24", "-fbdir", temp.Path, "-nolisten", "tcp", "-noreset"]);
        display = ":" + server.StandardOutput.ReadLine();
    }

    public string Saves => temp["saves"];

    /// <summary>Starts the game's executable with no desktop but the display given.</summary>
    public static Process StartGame(string? display, params string[] arguments) =>
        Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Nightjar.dll"), .. arguments], display);

    public void Launch(params string[] arguments) => Open(StartGame(display, ["--data-dir", Saves, "--size", "1136x640", .. arguments]));

    /// <summary>Starts a program as a player would find it, in a folder of its own, from another folder.</summary>
    public void LaunchPublished(string program, string from) =>
        Open(Start(program, ["--data-dir", Saves, "--size", "1136x640"], display, from));

    public void WaitForTitle() =>
        WaitUntil(() => Row(585)[460..680].Count(pixel => pixel >> 16 > 170 && (byte)(pixel >> 8) < 90) > 80, "the red start button");

    public void Resize(int width, int height) => Xdotool("windowsize", "--sync", window, $"{width}", $"{height}");

    public void Click(int x, int y) => Xdotool("mousemove", $"{x}", $"{y}", "click", "1");

    /// <summary>Asks the game to quit as the system would.</summary>
    /// <returns>Its exit code and what it complained of.</returns>
    public (int ExitCode, string Errors) Quit()
    {
        Start("bash", ["-c", $"kill -TERM {game!.Id}"]).WaitForExit();
        Assert.True(game.WaitForExit(Patience), "The game did not quit.");
        return (game.ExitCode, game.StandardError.ReadToEnd());
    }

    /// <summary>The pixels of one row of the screen, as 0xRRGGBB.</summary>
    public int[] Row(int y)
    {
        // The server keeps its screen in an XWD file: a big-endian header, a colour map of 12 bytes an entry, then the rows.
        var xwd = File.ReadAllBytes(temp["Xvfb_screen0"]);
        var (start, rowBytes) = (Header(0) + 12 * Header(19), Header(12));
        return [.. Enumerable.Range(0, rowBytes / 4).Select(x => BitConverter.ToInt32(xwd, start + y * rowBytes + 4 * x) & 0xffffff)];

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(xwd.AsSpan(4 * field));
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (game!.HasExited)
                Assert.Fail($"The game quit while waiting for {what}: {game.StandardError.ReadToEnd()}");
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting for {what}.");
            Thread.Sleep(100);
        }
    }

    public void Dispose()
    {
        foreach (var process in new[] { game, server })
        {
            process?.Kill();
            process?.WaitForExit();
            process?.Dispose();
        }

        temp.Dispose();
    }

    private static Process Start(string program, string[] arguments, string? display = null, string? from = null) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = from ?? "",
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        })!;

    private void Open(Process started)
    {
        game = started;
        WaitUntil(() => (window = Xdotool("search", "--onlyvisible", "--name", "Nightjar")).Length > 0, "the window to open");
        Xdotool("windowmove", window, "0", "0");
    }

    private string Xdotool(params string[] arguments)
    {
        using var xdotool = Start("xdotool", arguments, display);
        return xdotool.StandardOutput.ReadToEnd().Trim();
    }
}
