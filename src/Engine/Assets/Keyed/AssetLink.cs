namespace Engine;

/// <summary>An authored pointer to one keyed asset. It owns its load, which everyone who asks the link shares.</summary>
/// <param name="guid">The asset's id in the catalogue, which stays the same when its key changes. A key does as well.</param>
public class AssetLink(string guid)
{
    public string Guid => guid;

    /// <summary>The name of the thing meant inside the asset, such as a scene.</summary>
    public string? PartName { get; init; }

    /// <summary>The load that is running or has ended; none before the first and after <see cref="Release"/>.</summary>
    public AssetOperation? CurrentLoad { get => field is { IsValid: true } ? field : null; private set; }

    /// <summary>The asset, once it has been loaded.</summary>
    public object? Loaded => CurrentLoad?.UntypedResult;

    /// <summary>
    /// The link's load, started anew when there is none or the last one failed. The caller must not release it.
    /// </summary>
    public AssetOperation Load<T>()
        where T : class
    {
        if (CurrentLoad is { Status: AssetStatus.Failed })
            Release();

        return CurrentLoad ??= KeyedAssets.LoadAsset<T>(guid);
    }

    /// <summary>Lets go of the asset.</summary>
    public void Release()
    {
        CurrentLoad?.Release();
        CurrentLoad = null;
    }

    /// <summary>Whether an authoring tool may point this link at the asset.</summary>
    public virtual bool ValidateAsset(object? asset) => asset is not null;

    /// <summary>Whether an authoring tool may point this link at the file.</summary>
    public virtual bool ValidateAsset(string? path) => !string.IsNullOrEmpty(path);

    public override string ToString() => guid;
}

/// <summary>A link that admits only assets of one type.</summary>
public class AssetLink<T>(string guid) : AssetLink(guid)
    where T : class
{
    public override bool ValidateAsset(object? asset) => asset is T;
}
