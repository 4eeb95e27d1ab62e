using Nightjar.Engine.Diagnostics;

namespace Nightjar.Engine.Platform;

/// <summary>Crash reports as lines of text, for whoever keeps them.</summary>
public sealed class LineCrashReporter(Action<string> write) : ICrashReporter
{
    private string? lastReport;

    public void Start(string appId, bool debug) => write($"start {appId}{(debug ? " debug" : "")}");

    public void CatchExceptions(Journal journal) => journal.Received += (message, stackTrace, severity) =>
    {
        // A fault that comes back every frame would push everything else out of a file of bounded size.
        if (severity == Severity.Exception && $"{message}\n{stackTrace}" is var report && report != lastReport)
            Log(severity, lastReport = report);
    };

    public void Log(Severity severity, string message) => write($"{severity} {message}");
}
