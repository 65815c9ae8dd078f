using VeltoTools.Loggers;

namespace VeltoTools.Feeds;

// Synchronisations nest: the service's own holds those of its providers, and a provider may start one by itself.
// Only the outermost is announced.
public abstract partial class FeedService<TItem, TEntry, TResult, TProvider, TData>
{
    /// <summary>The counted openings of each source, so that a close is taken only from the source that opened.</summary>
    private readonly Dictionary<string, int> _openings = new(StringComparer.Ordinal);
    private IReadOnlyCollection<TItem>? _snapshot;
    private bool _needDropCaches;
    private int _syncCount;

    /// <summary>Whether the service or any provider is synchronising.</summary>
    public bool IsSyncInProgerss => Volatile.Read(ref _syncCount) > 0;

    private protected DelayedSync<TResult> Sync { get; }

    private protected abstract TResult EmptyResult { get; }

    /// <summary>Leads the provider's two events to <see cref="OpenSync"/> and <see cref="CloseSync"/>.</summary>
    private protected abstract void Subscribe(TProvider provider);

    private protected abstract Task<TResult> SyncProviderAsync(TProvider provider, CancellationToken token);

    /// <summary>Makes the service's own kind of result, filled by the action.</summary>
    private protected abstract TResult CreateResult(Action<SyncResult<TItem, TEntry>> fill);

    private protected abstract Action? SyncStartedSubscribers { get; }

    private protected abstract Action<TResult>? SyncCompletedSubscribers { get; }

    private protected void OpenSync(string source)
    {
        Count(source, +1);
        if (Interlocked.Increment(ref _syncCount) > 1)
            return;

        try
        {
            Logger?.LogInfo($"{_names.Items} synchronization started by {source}.");
            _snapshot = Items;
            _needDropCaches = false;
            SyncStartedSubscribers?.Invoke();
        }
        catch
        {
            Interlocked.Decrement(ref _syncCount);
            Count(source, -1);
            throw;
        }
    }

    private protected void CloseSync(string source, TResult result)
    {
        // A provider reports the end even of a synchronisation whose opening failed, and so was not counted. The events
        // do not say which synchronisation ends, but one source's close must never end what another source opened.
        if (!Count(source, -1))
        {
            if (result.HasChanges)
                DropCaches();
            return;
        }

        _needDropCaches |= result.HasChanges;
        if (Interlocked.Decrement(ref _syncCount) > 0)
            return;

        Logger?.LogInfo($"{_names.Items} synchronization completed by {source} (has changes = {result.HasChanges}).");
        if (_needDropCaches)
            DropCaches();
        var snapshot = _snapshot;
        _snapshot = null;

        // Only a comparison of the whole shows that an item has merely moved from one provider to another.
        SyncCompletedSubscribers?.Invoke(
            Providers is [_] ? result : CreateResult(difference => FeedMerge.Compare(snapshot, Items, difference)));
    }

    /// <summary>Changes the source's openings; false, and no change, when it has none to take away.</summary>
    /// <remarks>Providers may report from other threads, as the shared count allows.</remarks>
    private bool Count(string source, int change)
    {
        lock (_openings)
        {
            var open = _openings.GetValueOrDefault(source) + change;
            if (open < 0)
                return false;
            if (open == 0)
                _openings.Remove(source);
            else
                _openings[source] = open;
            return true;
        }
    }

    private async Task<TResult> SynchronizeAsync(CancellationToken token)
    {
        await Sync.WaitOutDelayAsync(token);
        AssertReady();
        if (!IsEnabled)
            return EmptyResult;

        OpenSync(_names.Service);
        List<TResult> results = [];
        foreach (var provider in Providers)
            results.Add(await SyncSafelyAsync(provider, token));

        var result = results is [var only] ? only : CreateResult(union => results.ForEach(each => union.UnionWith(each)));
        CloseSync(_names.Service, result);
        return result;
    }

    /// <summary>A provider that fails counts as unchanged.</summary>
    private async Task<TResult> SyncSafelyAsync(TProvider provider, CancellationToken token)
    {
        try
        {
            Logger?.LogInfo($"{provider.Id}: {_names.Items} synchronization started.");
            var result = await SyncProviderAsync(provider, token);
            var hasChanges = result.HasChanges;
            Logger?.LogInfo($"{provider.Id}: {_names.Items} synchronization completed (has changes = {hasChanges}).");
            return result;
        }
        catch (Exception error)
        {
            Logger?.LogException(
                $"{provider.Id}: Failed to synchronize {_names.Items.ToLowerInvariant()}.", error, LogLevel.Error);
            return CreateResult(result => result.AddRange(ItemsOf(provider) ?? [], SyncStatus.Unchanged));
        }
    }
}
