using Nightjar.Engine.Diagnostics;

namespace Nightjar.Engine.Platform;

public interface ICrashReporter
{
    void Start(string appId, bool debug);

    /// <summary>From now on, reports every exception that the journal hears of.</summary>
    void CatchExceptions(Journal journal);

    void Log(Severity severity, string message);
}
