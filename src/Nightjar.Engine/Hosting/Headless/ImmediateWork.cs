using Nightjar.Engine.Platform;

namespace Nightjar.Engine.Hosting.Headless;

/// <summary>Finishes background work before it returns, so that a headless run is the same every time.</summary>
public sealed class ImmediateWork : IBackgroundWork
{
    public Task<T> Start<T>(Func<T> work)
    {
        var task = new Task<T>(work);
        task.RunSynchronously();
        return task;
    }
}
