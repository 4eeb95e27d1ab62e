namespace Nightjar.Game.Core.Content;

/// <summary>A load in the background, and the per-frame task that waits for it.</summary>
public abstract class LoadOperationBase : IEnumerator
{
    public object Current => GetPrograss();

    public bool MoveNext() => !IsDown();

    public void Reset() { }

    public abstract bool IsDown();

    /// <summary>From 0 to 1.</summary>
    public abstract float GetPrograss();
}
