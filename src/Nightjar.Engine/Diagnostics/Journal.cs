using System.Diagnostics;

namespace Nightjar.Engine.Diagnostics;

public delegate void LogReceiver(string message, string stackTrace, Severity severity);

/// <summary>The log of one run. It keeps nothing: each line goes straight to the receivers.</summary>
public sealed class Journal
{
    public event LogReceiver? Received;

    public void Write(Severity severity, string message) =>
        Received?.Invoke(message, severity == Severity.Error ? new StackTrace(skipFrames: 2).ToString() : "", severity);

    public void Write(Exception exception) =>
        Received?.Invoke($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", Severity.Exception);

    /// <summary>Calls game code; a fault in it is logged and the frame goes on.</summary>
    /// <remarks>The state is passed in so that per-frame callers need no closure.</remarks>
    internal void Guard<T>(T state, Action<T> call)
    {
        try
        {
            call(state);
        }
        catch (Exception exception)
        {
            Write(exception);
        }
    }

    internal void Guard(Action? callback) => Guard(callback, static call => call?.Invoke());
}
