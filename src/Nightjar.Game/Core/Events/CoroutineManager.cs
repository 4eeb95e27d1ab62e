/*
 * Exposes DelayService's delays and named tasks through the instance that GameManager.Service
 * supplies.
 */
namespace Nightjar.Game.Core.Events;

public sealed class CoroutineManager : DelayService
{
    public static CoroutineManager Instance => GameManager.Service<CoroutineManager>();
}
