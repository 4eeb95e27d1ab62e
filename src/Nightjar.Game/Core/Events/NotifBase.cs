namespace Nightjar.Game.Core.Events;

/// <summary>The base of behaviours that subscribe to the event bus: their subscriptions end with them.</summary>
public abstract class NotifBase : Behaviour
{
    protected void Observe(NotificationName name, Action refresh) => NotificationCenter.Instance.addObserver(_ => refresh(), this, name);

    protected override void OnDestroyed() => NotificationCenter.Instance.RemoveObserver(this);
}
