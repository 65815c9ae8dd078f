namespace Engine.Bundles;

/// <summary>
/// Puts the bundles of a web server behind the <see cref="KeyedAssets"/>, and downloads them ahead of their use. A failure
/// is never thrown: it is on the handle, which the caller releases.
/// </summary>
public static class RemoteAssets
{
    /// <summary>
    /// In real time, how long a catalogue may take to arrive, and how long a bundle's download may stand still.
    /// </summary>
    public static TimeSpan Patience
    {
        get => State.Patience;
        set => State.Patience = value;
    }

    public static CacheFacts Cache => State.Cache.Measure();

    private static Delivery State => Runtime.Current.Get<Delivery>();

    /// <summary>Offers the keys of the last good catalogue, or of the shipped one. It needs no network.</summary>
    public static AssetOperation<IAssetSource> Start() => new(_ => Task.FromResult(State.Start()));

    /// <summary>Asks the server which catalogues have changed, and gives their ids.</summary>
    public static AssetOperation<IReadOnlyList<string>> FindUpdates() => new(_ => State.FindUpdates());

    /// <summary>Fetches the catalogues and swaps each in, whole or not at all. What is loaded stays as it is.</summary>
    public static AssetOperation<IAssetSource> Update(IEnumerable<string> ids) => new(_ => State.Update(ids));

    /// <summary>Counts the bytes that the keys still need. The operation has ended when this returns.</summary>
    public static AssetOperation<long> Measure(IEnumerable<string> keys) =>
        new(_ => Task.FromResult(State.Missing(keys, KeyMerge.Union).Sum(bundle => bundle.Size)));

    /// <summary>Downloads what the keys still need, and gives its size. Releasing the handle gives the download up.</summary>
    public static AssetOperation<long> Download(IEnumerable<string> keys, KeyMerge merge = KeyMerge.Union) =>
        new(operation => State.Download(keys, merge, operation));
}
