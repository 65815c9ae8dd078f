/*
 * Builds the parts of remote asset delivery and keeps them for the life of the system. Start must
 * run before updates are sought or applied; it creates the catalogue store, server, downloader and
 * source, and offers the source to KeyedAssets. An update replaces the catalogue inside the store,
 * so the same source then serves the new one. Missing and Download work out what the cache lacks
 * and fetch it.
 */
namespace Engine.Bundles;

/// <summary>The state behind <see cref="RemoteAssets"/>.</summary>
internal sealed class Delivery : EngineSystem
{
    private readonly CancellationTokenSource _shutdown = new();
    private Parts? _parts;

    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(15);

    public BundleCache Cache { get; } = new(Runtime.Current.Platform.Files, Path.Combine(Files.DataFolder, "bundles"));

    private Parts Started => _parts ?? throw new InvalidOperationException("The remote assets have not been started.");

    public IAssetSource Start()
    {
        if (_parts != null)
            return _parts.Source;

        var catalogues = new CatalogueStore(Assets.Require<ContentFile>(Catalogue.ShippedName));
        // Patience is handed over as a function, so a value set after the start is still seen when
        // the server next asks.
        var server = new BundleServer(catalogues.Address, () => Patience);
        var downloader = new Downloader(server, Cache);
        Cache.KeepOnly(catalogues.Current.Bundles.Values);
        // Set only once the steps above have succeeded, so a start that throws there can be tried
        // again.
        _parts = new(catalogues, server, downloader, new(catalogues, downloader, Cache));
        KeyedAssets.AddSource(_parts.Source);
        return _parts.Source;
    }

    public async Task<IReadOnlyList<string>> FindUpdates()
    {
        var offered = await FetchCatalogue();
        return offered.ToJson() == Started.Catalogues.Current.ToJson() ? [] : [offered.Id];
    }

    public async Task<IAssetSource> Update(IEnumerable<string> ids)
    {
        foreach (var id in ids.Distinct().ToList())
        {
            if (id != Started.Source.Id)
                throw new ArgumentException($"There is no catalogue '{id}'.", nameof(ids));

            Started.Catalogues.Replace(await FetchCatalogue());
        }

        return Started.Source;
    }

    /// <summary>
    /// The bundles that the keys need and the cache lacks. A shipped key needs none; an unknown one is an error.
    /// </summary>
    public List<Bundle> Missing(IEnumerable<string> keys, KeyMerge merge)
    {
        var needs = keys.Select(BundlesOf).ToList();
        // If one key needs A and B and another B and C, the union is A, B, C, the intersection B
        // and the first A, B. Without keys, each of them is empty.
        var merged = merge switch
        {
            KeyMerge.Union => needs.SelectMany(bundles => bundles),
            KeyMerge.Intersection => (needs.FirstOrDefault() ?? []).Where(one => needs.TrueForAll(need => need.Contains(one))),
            KeyMerge.First => needs.FirstOrDefault() ?? [],
            _ => throw new ArgumentOutOfRangeException(nameof(merge)),
        };
        // Bundles with the same hash hold the same bytes, so one download serves them.
        return [.. merged.DistinctBy(bundle => bundle.Sha256).Where(bundle => !Cache.Contains(bundle))];
    }

    public async Task<long> Download(IEnumerable<string> keys, KeyMerge merge, AssetOperation operation)
    {
        if (Missing(keys, merge) is [_, ..] bundles)
            await Started.Downloader.Fetch(bundles, operation);

        return operation.TotalBytes;
    }

    protected internal override void Shutdown()
    {
        // Cancels a catalogue fetch under way before its server is disposed.
        _shutdown.Cancel();
        _parts?.Downloader.Dispose();
        _parts?.Server.Dispose();
    }

    private List<Bundle> BundlesOf(string key)
    {
        // A remote key wins over a shipped one of the same name.
        if (_parts?.Source.Offers(key) == true)
            return _parts.Source.BundlesOf(key);

        return ShippedSource.Holds(key) ? [] : throw new KeyNotFoundException($"There is no asset with the key '{key}'.");
    }

    private async Task<Catalogue> FetchCatalogue()
    {
        var (catalogues, server, _, _) = Started;
        return catalogues.Admit(await Task.Run(() => server.FetchCatalogue(_shutdown.Token)));
    }

    private sealed record Parts(CatalogueStore Catalogues, BundleServer Server, Downloader Downloader, BundleSource Source);
}
