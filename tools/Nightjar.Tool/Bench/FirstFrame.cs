using System.Buffers.Binary;
using System.Diagnostics;
using Nightjar.Tool.Build;

namespace Nightjar.Tool.Bench;

/// <summary>
/// Starts the game's own process in a window on a virtual screen and watches the screen from outside until something is drawn
/// on it. The screen starts black and so does the logo's fade, which is lit by its second frame: the figure can be a frame late,
/// and late by the time one look at the screen takes, which a small screen keeps to a few milliseconds.
/// </summary>
public static class FirstFrame
{
    private const string Size = "480x270";

    private static readonly TimeSpan GiveUp = TimeSpan.FromSeconds(30);

    public static string Game => Path.Combine(ContentFolders.Repository, "artifacts", "bin", "Nightjar.Desktop", "release", "Nightjar.dll");

    /// <summary>In milliseconds, from asking for the process to a lit pixel on the screen.</summary>
    public static double Ms(ContentFolders folders)
    {
        if (!File.Exists(Game))
            throw new InvalidOperationException("The game is not compiled yet: ./play --help compiles it.");
        using var screen = VirtualScreen.Start(Size);
        var saves = Directory.CreateTempSubdirectory("nightjar-bench-");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in new[] { Game, "--data-dir", saves.FullName, "--content-dir", folders.Output, "--size", Size, "--software" })
            start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = screen.Display;

        var started = Stopwatch.GetTimestamp();
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");

        // Read as they come, so that a chatty sound library can never fill the pipe and stall the game.
        var said = new List<string>();
        game.ErrorDataReceived += (_, line) => { lock (said) said.Add(line.Data ?? ""); };
        game.OutputDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        try
        {
            while (!IsLit(screen.Look()))
            {
                if (game.HasExited || Stopwatch.GetElapsedTime(started) > GiveUp)
                {
                    lock (said)
                        throw new InvalidOperationException($"The game drew nothing: {string.Join(' ', said).Trim()}");
                }
            }

            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            saves.Delete(recursive: true);
        }
    }

    /// <summary>Whether a screen's dump shows any pixel that is not black.</summary>
    public static bool IsLit(ReadOnlySpan<byte> dump)
    {
        // The dump's header gives its own length and how many colours follow it, big-endian, before the pixels.
        const int ColourBytes = 12, ColoursAt = 19 * 4;
        if (dump.Length < ColoursAt + 4)
            return false;
        var pixels = (int)BinaryPrimitives.ReadUInt32BigEndian(dump) + (int)BinaryPrimitives.ReadUInt32BigEndian(dump[ColoursAt..]) * ColourBytes;
        return pixels < dump.Length && dump[pixels..].ContainsAnyExcept((byte)0);
    }
}
