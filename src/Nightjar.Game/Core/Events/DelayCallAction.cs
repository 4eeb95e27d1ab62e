namespace Nightjar.Game.Core.Events;

public sealed class DelayCallAction : DelayService
{
    public static DelayCallAction Instance => World.Current.Singles.GetOrCreate(() => Node.CreateRoot(World.Current, "TobrineSDK").Add<DelayCallAction>());

    public void DelayAction(float Time, Action Action) => DelayStart(Time, Action);
}
