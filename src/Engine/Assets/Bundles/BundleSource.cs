/*
 * Turns a key into an asset or a scene read from downloaded bundles. Both loads look the key up in
 * the current catalogue, pick the reader for its type, fetch the bundles and only then read.
 * Assets are shared through a table that counts holders, while each scene is built anew.
 */
namespace Engine.Bundles;

/// <summary>Loads the keys of a catalogue, downloading first what is missing. The loads of one key share one asset.</summary>
internal sealed class BundleSource(CatalogueStore catalogues, Downloader downloader, BundleCache cache) : IAssetSource
{
    private readonly Dictionary<(string Key, string Hash), SharedAsset> _assets = [];

    public string Id => catalogues.Current.Id;

    public IEnumerable<string> Keys => catalogues.Current.Keys;

    public bool Offers(string key) => catalogues.Current.Resolve(key) != null;

    public List<Bundle> BundlesOf(string key) => Find(key).Bundles;

    public async Task<T> LoadAsset<T>(string key, AssetOperation operation)
        where T : class
    {
        var (name, entry, bundles) = Find(key);
        // Chosen before the download, so that an unregistered type fails without fetching
        // anything.
        var read = BundleTypes.ReaderOf(name, entry);
        await downloader.Fetch(bundles, operation);

        // The hash is that of the entry's own bundle, so once an update changes it the key loads a
        // new asset while earlier holders keep theirs.
        var identity = (name, bundles[0].Sha256);
        if (!_assets.TryGetValue(identity, out var shared))
            _assets[identity] = shared = new(Assets.Named(read(new(name, entry.File, bundles, cache)), name));

        shared.Holders++;
        // Registered before the cast below, so a load of the wrong type still gives its count back
        // when the operation is freed.
        operation.WhenFreed(() =>
        {
            if (--shared.Holders > 0)
                return;

            _assets.Remove(identity);
            (shared.Asset as DataAsset)?.Destroy();
        });
        return shared.Asset as T
            ?? throw new InvalidCastException($"'{name}' is a {shared.Asset.GetType().Name}, not a {typeof(T).Name}.");
    }

    public async Task<Scene> LoadScene(string key, SceneOptions options, AssetOperation operation)
    {
        var (name, entry, bundles) = Find(key);
        var build = BundleTypes.BuilderOf(name, entry);
        await downloader.Fetch(bundles, operation);
        return await Scenes.Load(name, () => build(new(name, entry.File, bundles, cache)), options);
    }

    // Everything is looked up before the first wait, so that a load is not torn by an update of the catalogue.
    private (string Key, CatalogueEntry Entry, List<Bundle> Bundles) Find(string keyOrGuid)
    {
        var catalogue = catalogues.Current;
        // The key must be one that Offers accepts; an unknown one resolves to null, and the lookup
        // of its entry throws.
        var key = catalogue.Resolve(keyOrGuid)!;
        return (key, catalogue.Entries[key], catalogue.BundlesOf(catalogue.Entries[key]));
    }

    private sealed class SharedAsset(object asset)
    {
        public object Asset => asset;

        public int Holders { get; set; }
    }
}
