namespace Nightjar.Game.Core.Util;

public static class Once
{
    /// <summary>Runs a pending callback, forgetting it first so that it may set the next one.</summary>
    public static void Run(ref Action? pending)
    {
        var call = pending;
        pending = null;
        call?.Invoke();
    }
}
