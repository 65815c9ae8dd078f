namespace Doreruvavi;

/// <summary>A data asset that is loaded by key, the key being the name of its class.</summary>
public abstract class RemoteAssetSingleton<T> : DataAsset
    where T : RemoteAssetSingleton<T>
{
    private static AssetOperation<T>? _load;

    /// <summary>The asset, which is waited for if it has to be downloaded. A failure is logged and gives none.</summary>
    public static T? Instance => _load?.Result.IfAlive() ?? Load();

    private static T? Load()
    {
        _load?.Release();
        _load = KeyedAssets.LoadAssetNow<T>(typeof(T).Name);
        if (_load.Error is { } error)
            Log.Exception(error);

        return _load.Result;
    }
}
