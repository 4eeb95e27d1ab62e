using System.Runtime.InteropServices;

namespace Nightjar.Engine.Rendering;

/// <summary>
/// Decoded pictures and their copies take megabytes each, and come and go with every screen. Left to itself, the C library
/// on Linux keeps what they free for later, in pieces too scattered to reuse or give back, and the process grows from chapter
/// to chapter; so every large block is taken from the system directly, and handed straight back when freed.
/// </summary>
internal static class PixelMemory
{
    private const int MapThresholdOption = -3;

    /// <summary>The C library's own starting point, which it would otherwise raise as large blocks are freed.</summary>
    private const int MapThreshold = 128 * 1024;

    private static readonly Lazy<bool> Done = new(static () =>
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            return SetOption(MapThresholdOption, MapThreshold) == 1;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the option keeps its own ways, which is no worse.
            return false;
        }
    });

    public static void GiveBackWhatIsFreed() => _ = Done.Value;

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
