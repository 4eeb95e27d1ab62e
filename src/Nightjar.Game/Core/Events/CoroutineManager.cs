namespace Nightjar.Game.Core.Events;

public sealed class CoroutineManager : DelayService
{
    public static CoroutineManager Instance => World.Current.Singles.GetOrCreate(() => Node.CreateRoot(World.Current, "GameManager").Add<CoroutineManager>());
}
