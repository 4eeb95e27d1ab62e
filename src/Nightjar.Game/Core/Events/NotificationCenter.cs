namespace Nightjar.Game.Core.Events;

/// <summary>The event bus. Every subscriber has run, in the order of subscription, by the time a post returns.</summary>
public sealed class NotificationCenter
{
    private readonly Dictionary<string, List<NotCenterStruct>> notifyDic = [];
    private int postsUnderWay;

    public static NotificationCenter Instance => World.Current.Singles.GetOrCreate(() => new NotificationCenter());

    public void addObserver(Action<object?> action, object regTaget, NotificationName name)
    {
        var key = name.ToString();
        if (!notifyDic.TryGetValue(key, out var subscriptions))
            notifyDic[key] = subscriptions = [];
        subscriptions.Add(new NotCenterStruct(regTaget, action));
    }

    public void RemoveObserver(object regTaget)
    {
        // A removed entry only loses its owner at first: closing the gap during a post would make it skip a subscriber.
        foreach (var subscriptions in notifyDic.Values)
        {
            for (var i = subscriptions.Count - 1; i >= 0; i--)
            {
                if (ReferenceEquals(subscriptions[i].regTaget, regTaget))
                    subscriptions[i] = subscriptions[i] with { regTaget = null };
            }

            if (postsUnderWay == 0)
                subscriptions.RemoveAll(subscription => subscription.regTaget is null);
        }
    }

    public void DoNotificationCenter(NotificationName name, object? args = null)
    {
        if (!notifyDic.TryGetValue(name.ToString(), out var subscriptions))
            return;

        postsUnderWay++;
        try
        {
            // By index, so that a subscription added during the post is reached by it.
            for (var i = 0; i < subscriptions.Count; i++)
            {
                if (subscriptions[i].regTaget is not null)
                    subscriptions[i].action(args);
            }
        }
        finally
        {
            postsUnderWay--;
        }
    }
}
