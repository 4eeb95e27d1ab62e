namespace Nightjar.Engine.Templates;

/// <summary>An event that templates can bind, and code can add to.</summary>
public sealed class CallList
{
    private Action? calls;

    public void Add(Action call) => calls += call;

    public void Raise() => calls?.Invoke();
}
