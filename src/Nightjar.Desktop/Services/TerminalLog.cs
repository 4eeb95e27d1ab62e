using Nightjar.Engine.Diagnostics;

namespace Nightjar.Desktop.Services;

/// <summary>Shows what went wrong in the terminal. The chatter below that is for the debug console.</summary>
internal static class TerminalLog
{
    public static void Write(string message, string stackTrace, Severity severity)
    {
        if (severity is Severity.Error)
            Console.Error.WriteLine($"error: {message}");
        else if (severity is Severity.Exception)
            Console.Error.WriteLine($"exception: {message}{Environment.NewLine}{stackTrace}");
    }
}
