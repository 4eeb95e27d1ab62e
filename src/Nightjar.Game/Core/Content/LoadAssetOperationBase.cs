namespace Nightjar.Game.Core.Content;

public abstract class LoadAssetOperationBase : LoadOperationBase
{
    /// <summary>The loaded asset when it is one of that type.</summary>
    public abstract T? GetAsset<T>() where T : class;
}
