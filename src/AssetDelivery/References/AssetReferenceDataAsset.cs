namespace VeltoTools.Addressable;

/// <summary>Names a data asset.</summary>
public class AssetReferenceDataAsset<T>(string guid) : AssetLink<T>(guid)
    where T : DataAsset
{
    /// <summary>The loaded asset; none before it is loaded, or when it is of another type.</summary>
    public T? Asset => Loaded as T;
}
