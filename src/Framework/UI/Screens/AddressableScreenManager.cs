/*
 * Wraps each load operation in a handle, which Unload later needs to find the operation again.
 */
using System.Runtime.ExceptionServices;

namespace VeltoTools.UI;

/// <summary>Loads screens through the <see cref="KeyedAssets"/>, with the scene's name as the key.</summary>
public sealed class AddressableScreenManager : IUIScreenManager
{
    public void Load(string name, Action<IUIScreenHandle> callback, Action? failed = null)
    {
        var load = KeyedAssets.LoadScene(name);
        load.WhenDone(() =>
        {
            if (load.Status == AssetStatus.Succeeded)
            {
                callback(new Handle(load));
                return;
            }

            // Everything else comes before the throw, which ends the callback; it rethrows the
            // load's own error with its stack trace kept.
            load.Release();
            failed?.Invoke();
            ExceptionDispatchInfo.Throw(load.Error ?? new InvalidOperationException($"Failed to load scene '{name}'."));
        });
    }

    public void Unload(IUIScreenHandle handle, Action callback)
    {
        // Only handles made by this class pass the cast. An operation that is no longer valid has
        // nothing to unload, so the callback runs at once.
        if (((Handle)handle).SceneHandle is { IsValid: true } load)
            KeyedAssets.UnloadScene(load).WhenDone(callback);
        else
            callback();
    }

    private sealed record Handle(AssetOperation<Scene> SceneHandle) : IUIScreenHandle
    {
        public Scene Scene => SceneHandle.Result!;
    }
}
