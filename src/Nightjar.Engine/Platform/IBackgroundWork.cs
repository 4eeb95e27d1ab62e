namespace Nightjar.Engine.Platform;

/// <summary>Runs slow loads beside the frame. The game polls the task; nothing calls back on another thread.</summary>
public interface IBackgroundWork
{
    Task<T> Start<T>(Func<T> work);
}
