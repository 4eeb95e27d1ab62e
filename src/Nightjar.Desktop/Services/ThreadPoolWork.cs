/*
 * Runs work on the thread pool; its exceptions surface through the returned task.
 */
using Nightjar.Engine.Platform;

namespace Nightjar.Desktop.Services;

internal sealed class ThreadPoolWork : IBackgroundWork
{
    public Task<T> Start<T>(Func<T> work) => Task.Run(work);
}
