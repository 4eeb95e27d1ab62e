/*
 * Exposes DelayService's delays from the TobrineSDK object, which gains this behaviour on first
 * use.
 */
namespace Nightjar.Game.Core.Events;

public sealed class DelayCallAction : DelayService
{
    public static DelayCallAction Instance => TobrineSDK.Service<DelayCallAction>();

    public void DelayAction(float Time, Action Action) => DelayStart(Time, Action);
}
