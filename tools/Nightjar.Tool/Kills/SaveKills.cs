using System.Diagnostics;
using Nightjar.Tool.Bench;
using Nightjar.Tool.Build;

namespace Nightjar.Tool.Kills;

/// <summary>
/// Kills the real game outright while it saves, again and again on one private folder, and after each kill reads the folder
/// back as the game would. The game is kept saving by a click on the title's sound switch every few frames, which rewrites
/// the settings; the kill comes a random moment after a random one of its writes began, so that many land inside a write.
/// </summary>
public sealed class SaveKills(ContentFolders content, TextWriter output)
{
    private const string Size = "1136x640";

    // Where the title's sound switch is, in a window of that size.
    private const int SwitchX = 1086, SwitchY = 42;

    private const int MostScreensLost = 5;

    private static readonly TimeSpan GiveUp = TimeSpan.FromSeconds(60);

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>At most this long after the write began. Flushing a file to the disk takes a few milliseconds, and the kills spread over all of it and past.</summary>
    public TimeSpan LongestDelay { get; init; } = TimeSpan.FromMilliseconds(20);

    /// <param name="saves">The private folder, used as it is found and left behind.</param>
    /// <param name="kills">How many times the game is started and killed.</param>
    /// <returns>The exit code: 0 when every kill left a folder that the game reads whole.</returns>
    public int Run(string saves, int kills)
    {
        if (!File.Exists(FirstFrame.Game))
            throw new InvalidOperationException("The game is not compiled yet: ./play --help compiles it.");
        Directory.CreateDirectory(saves);
        var random = new Random(Seed);
        var screen = VirtualScreen.Start(Size);
        var (midWrite, failed, screensLost) = (0, 0, 0);
        try
        {
            for (var kill = 1; kill <= kills; kill++)
            {
                var (writes, delay) = (random.Next(1, 12), TimeSpan.FromTicks(random.NextInt64(LongestDelay.Ticks)));
                var started = DateTime.UtcNow;
                if (KillDuringWrite(screen, saves, writes, delay) is not { } writesSeen)
                {
                    // A long sweep on a shared machine can outlive its screen; the round is played again on a new one.
                    if (++screensLost > MostScreensLost)
                        throw new InvalidOperationException($"The virtual screen was lost {screensLost} times.");
                    output.WriteLine($"kill {kill}/{kills}: the virtual screen was lost before the game could open on it; it is played again on a new one");
                    screen.Dispose();
                    screen = VirtualScreen.Start(Size);
                    kill--;
                    continue;
                }

                // Those of earlier rounds stay until their files are next written, and say nothing of this one.
                var unfinished = Directory.GetFiles(saves, "*" + SaveReadback.Unfinished).Where(file => File.GetLastWriteTimeUtc(file) >= started).Select(Path.GetFileName).ToList();
                midWrite += unfinished.Count > 0 ? 1 : 0;
                var problems = SaveReadback.Problems(saves, content);
                var where = unfinished.Count > 0 ? $"inside the write of {string.Join(", ", unfinished)}" : "between writes";
                output.WriteLine($"kill {kill}/{kills}: {delay.TotalMilliseconds:0.00} ms into write {writesSeen}, {where}: " + (problems.Count == 0 ? "every file reads" : "UNREADABLE"));
                foreach (var problem in problems)
                    output.WriteLine("  " + problem);
                failed += problems.Count > 0 ? 1 : 0;
            }
        }
        finally
        {
            screen.Dispose();
        }

        output.WriteLine(failed == 0
            ? $"{kills} kills while saving, {midWrite} of them inside a write, seed {Seed}: every file read back whole after each"
            : $"{failed} of {kills} kills while saving left a file that the game cannot read, seed {Seed}");
        return failed == 0 ? 0 : 1;
    }

    /// <returns>How many writes the game had begun when it was killed; null when it found no screen to open on.</returns>
    private int? KillDuringWrite(VirtualScreen screen, string saves, int writes, TimeSpan delay)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in new[] { FirstFrame.Game, "--data-dir", saves, "--content-dir", content.Output, "--size", Size, "--software" })
            start.ArgumentList.Add(argument);
        start.Environment["DISPLAY"] = screen.Display;
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        var said = new List<string>();
        game.ErrorDataReceived += (_, line) => { lock (said) said.Add(line.Data ?? ""); };
        game.OutputDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();

        // Every write goes through a temporary file of its own, whose appearance is the write beginning.
        var (begun, killed) = (0, false);
        using var watcher = new FileSystemWatcher(saves, "*" + SaveReadback.Unfinished) { NotifyFilter = NotifyFilters.FileName };
        watcher.Created += (_, _) =>
        {
            if (Interlocked.Increment(ref begun) != writes)
                return;
            var waited = Stopwatch.StartNew();
            while (waited.Elapsed < delay)
                Thread.SpinWait(10);
            killed = true;
            game.Kill();
        };
        watcher.EnableRaisingEvents = true;

        var clock = Stopwatch.StartNew();
        while (!game.WaitForExit(25))
        {
            if (clock.Elapsed > GiveUp)
            {
                game.Kill();
                throw new InvalidOperationException($"The game saved {begun} times in {GiveUp.TotalSeconds:0} seconds, and never a {writes}th time.");
            }

            Xdotool(screen, "mousemove", $"{SwitchX}", $"{SwitchY}", "click", "1");
        }

        watcher.EnableRaisingEvents = false;
        if (!killed && begun == 0 && game.ExitCode == 1)
            return null;
        if (!killed)
        {
            lock (said)
                throw new InvalidOperationException($"The game stopped by itself, with exit code {game.ExitCode}, after {begun} writes: {string.Join(' ', said.Where(line => !line.StartsWith("ALSA", StringComparison.Ordinal))).Trim()}");
        }

        return writes;
    }

    private static void Xdotool(VirtualScreen screen, params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardError = true, RedirectStandardOutput = true, Environment = { ["DISPLAY"] = screen.Display } };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var xdotool = Process.Start(start) ?? throw new InvalidOperationException("Could not click; is xdotool installed?");
        xdotool.WaitForExit();
    }
}
