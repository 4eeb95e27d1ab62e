/*
 * Waits for a load task and hands its asset to a callback. The inherited MoveNext polls IsDown, so
 * the callback runs inside the poll that first finds the task completed.
 */
namespace Nightjar.Game.Core.Content;

/// <summary>Receives the loaded asset, or null when it is missing.</summary>
public delegate void LoadFinishCallBack(object? asset);

public sealed class LoadAssetOperation(Task<object?> m_Request, LoadFinishCallBack? m_CallBack) : LoadAssetOperationBase
{
    public override bool IsDown()
    {
        if (!m_Request.IsCompleted)
            return false;

        // Cleared before the call, so a later poll, or one made inside the callback, neither logs
        // nor calls again.
        var callBack = m_CallBack;
        m_CallBack = null;
        if (m_Request.Exception?.InnerException is { } failure && callBack is not null)
            Log.Error(failure.Message);
        callBack?.Invoke(GetAsset<object>());
        return true;
    }

    public override float GetPrograss() => m_Request.IsCompleted ? 1 : 0;

    public override T? GetAsset<T>() where T : class => m_Request.IsCompletedSuccessfully ? m_Request.Result as T : null;
}
