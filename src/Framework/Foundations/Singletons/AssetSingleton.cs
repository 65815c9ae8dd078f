namespace VeltoTools;

/// <summary>A data asset that is registered under the name of its class.</summary>
public abstract class AssetSingleton<T> : DataAsset where T : DataAsset
{
    /// <summary>The asset, or null when it is not registered.</summary>
    public static T? Instance => Assets.Find<T>(typeof(T).Name);
}
