/*
 * Looks up the current world at each call, so a line goes to the journal of whichever run is
 * current then.
 */
using Nightjar.Engine.Scene;

namespace Nightjar.Engine.Diagnostics;

/// <summary>Writes to the journal of the current run.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Journal.Write(Severity.Log, message);

    public static void Warning(string message) => World.Current.Journal.Write(Severity.Warning, message);

    /// <summary>
    /// Journal.Write adds a stack trace for this severity, skipping two frames, its own and this
    /// one, so the trace starts at the caller.
    /// </summary>
    public static void Error(string message) => World.Current.Journal.Write(Severity.Error, message);
}
