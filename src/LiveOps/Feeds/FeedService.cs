using Kelvor.Storage;
using VeltoTools.Loggers;

namespace VeltoTools.Feeds;

/// <summary>Gathers the items of several providers into one collection, and keeps a record of marks on them.</summary>
/// <remarks>The record is written only by the storage service's autosave.</remarks>
public abstract partial class FeedService<TItem, TEntry, TResult, TProvider, TData>
    where TItem : class, IFeedItem
    where TResult : ISyncResult<TEntry>
    where TProvider : IFeedProvider<TData>
    where TData : FeedServiceData, new()
{
    private protected const string NotConfigured = "Service is not configured.";

    private readonly FeedNames _names;
    private JsonFileProvider<TData>? _dataProvider;
    private IReadOnlyCollection<TItem>? _items;

    private protected FeedService(FeedNames names) => (_names, Sync) = (names, new(SynchronizeAsync));

    public bool IsConfigured { get; private set; }

    /// <summary>Whether start-up has finished; a disabled service becomes ready too.</summary>
    public bool IsReady { get; private set; }

    public bool IsEnabled => IsReady && Record is not null;

    /// <summary>None before configuration, and for good in a disabled service.</summary>
    private protected TData? Record => _dataProvider?.Data;

    private protected IReadOnlyList<TProvider> Providers { get; private set; } = [];

    private protected ILogger? Logger { get; private set; }

    /// <summary>The only provider's own collection, or else a new one of everything; kept until something changes.</summary>
    private protected IReadOnlyCollection<TItem> Items
    {
        get
        {
            AssertReady();
            return _items ??= Providers is [var only] && ItemsOf(only) is { } own
                ? own
                : Collect([.. Providers.SelectMany(provider => ItemsOf(provider) ?? [])]);
        }
    }

    internal async Task ConfigureAsync(FeedServiceConfig<TProvider> config, CancellationToken token)
    {
        Logger = LoggerUtils.GetLoggerWrapper(config.Loggers, createStubIfRequired: false);
        if (config.Providers is [])
        {
            Logger?.LogWarning(_names.NoProviders);
        }
        else if (config.Enabled)
        {
            Providers = config.Providers;
            _dataProvider = new(_names.File);
            var record = LoadRecord(_dataProvider);
            StorageService.Instance.AddDataProvider(_names.StorageId, _dataProvider, DataProviderOptions.Autosave);
            foreach (var provider in Providers)
            {
                await provider.ConfigureAsync(record, token);
                Subscribe(provider);
            }
        }

        Logger?.LogInfo("Service configured.");
        IsConfigured = true;
    }

    internal async Task RunAsync(CancellationToken token)
    {
        foreach (var provider in Providers)
            await provider.RunAsync(token);
        if (Record is not null)
            OnProvidersStarted();

        Logger?.LogInfo("Service started.");
        IsReady = true;
    }

    private protected static string RequireId(string? id) =>
        string.IsNullOrEmpty(id) ? throw new ArgumentNullException(nameof(id)) : id;

    private protected abstract IReadOnlyCollection<TItem>? ItemsOf(TProvider provider);

    private protected abstract TItem? Find(TProvider provider, string id);

    /// <summary>Makes the service's own kind of collection.</summary>
    private protected abstract IReadOnlyCollection<TItem> Collect(TItem[] items);

    private protected virtual void OnProvidersStarted()
    {
    }

    private protected virtual void DropCaches() => _items = null;

    /// <summary>Asks the providers themselves, so that it works before the service is ready.</summary>
    private protected (TProvider Owner, TItem Item)? Locate(string id)
    {
        foreach (var provider in Providers)
        {
            if (Find(provider, id) is { } item)
                return (provider, item);
        }

        return null;
    }

    /// <summary>Tells of a mark. A subscriber's failure is logged, and does not reach whoever set the mark.</summary>
    private protected void Announce(Action<TItem>? subscribers, TItem item)
    {
        try
        {
            subscribers?.Invoke(item);
        }
        catch (Exception error)
        {
            Logger?.LogError(error);
        }
    }

    private TData LoadRecord(JsonFileProvider<TData> file)
    {
        file.LoadOrCreate();
        file.Data!.Logger = Logger;
        return file.Data;
    }

    private void AssertReady()
    {
        if (!IsReady)
            throw new InvalidOperationException("Service is not ready.");
    }
}
