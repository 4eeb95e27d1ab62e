using System.Diagnostics;

namespace Nightjar.Tool.Bench;

/// <summary>A screen of its own for the game's window, so that nothing else on it can be mistaken for the game's first frame.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    private readonly int number;

    private VirtualScreen(Process server, int number) => (this.server, this.number) = (server, number);

    public string Display => $":{number}";

    /// <param name="size">Such as 480x270.</param>
    public static VirtualScreen Start(string size)
    {
        // The first free number from well above those that people pick by hand.
        var number = Enumerable.Range(140, 400).First(n => !File.Exists($"/tmp/.X{n}-lock"));
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardError = true };
        foreach (var argument in new[] { $":{number}", "-screen", "0", size + "x24", "-nolisten", "tcp" })
            start.ArgumentList.Add(argument);
        var server = Process.Start(start) ?? throw new InvalidOperationException("The virtual screen did not start.");
        var screen = new VirtualScreen(server, number);
        for (var tries = 0; !File.Exists($"/tmp/.X11-unix/X{number}"); tries++)
        {
            if (server.HasExited || tries > 100)
                throw new InvalidOperationException("The virtual screen did not start; is Xvfb installed?");
            Thread.Sleep(50);
        }

        return screen;
    }

    /// <summary>A dump of the whole screen.</summary>
    public byte[] Look()
    {
        var start = new ProcessStartInfo("xwd") { RedirectStandardOutput = true };
        foreach (var argument in new[] { "-display", Display, "-root", "-silent" })
            start.ArgumentList.Add(argument);
        using var look = Process.Start(start) ?? throw new InvalidOperationException("Could not look at the screen; is xwd installed?");
        using var dump = new MemoryStream();
        look.StandardOutput.BaseStream.CopyTo(dump);
        look.WaitForExit();
        return dump.ToArray();
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();

        // Killed outright, the server leaves its lock and socket behind, and the number would look taken for good.
        File.Delete($"/tmp/.X{number}-lock");
        File.Delete($"/tmp/.X11-unix/X{number}");
    }
}
