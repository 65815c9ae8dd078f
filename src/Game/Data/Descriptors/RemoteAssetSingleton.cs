namespace Doreruvavi;

/// <summary>A data asset that is loaded by key, the key being the name of its class.</summary>
public abstract class RemoteAssetSingleton<T> : DataAsset
    where T : RemoteAssetSingleton<T>
{
    private static AssetOperation<T>? _load;

    /// <summary>The asset; null when it cannot be loaded, and while it is still being downloaded.</summary>
    public static T? Instance
    {
        get
        {
            if (_load is { IsDone: true } && !_load.Result.Exists())
            {
                _load.Release();
                _load = null;
            }

            return (_load ??= KeyedAssets.LoadAsset<T>(typeof(T).Name)).Result;
        }
    }
}
