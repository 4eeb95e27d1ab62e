namespace Nightjar.Engine.Scene;

/// <summary>The objects of which a run has exactly one, by type. Every <c>Instance</c> in the game hangs here.</summary>
public sealed class Singles
{
    private readonly Dictionary<Type, object> byType = [];

    public T? Find<T>() where T : class => (T?)byType.GetValueOrDefault(typeof(T));

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"This run has no {typeof(T).Name} yet.");

    public T GetOrCreate<T>(Func<T> create) where T : class => Find<T>() ?? Set(create());

    public T Set<T>(T single) where T : class
    {
        byType[typeof(T)] = single;
        return single;
    }
}
