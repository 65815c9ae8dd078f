using System.Runtime.ExceptionServices;
using VeltoTools.Loggers;

namespace VeltoTools.Feeds;

public abstract partial class FeedService<TItem, TEntry, TResult, TProvider, TData>
{
    /// <summary>Deletes the stored record, and has each provider start afresh. No event is raised.</summary>
    public void ResetLocalState()
    {
        AssertReady();
        if (_dataProvider is null)
            return;

        // The file goes first: if it cannot be deleted, the record in memory is still whole.
        _dataProvider.Delete();
        _dataProvider.Clear();
        var record = LoadRecord(_dataProvider);
        DropCaches();
        foreach (var provider in Providers)
            provider.ResetLocalState(record);
        Logger?.LogInfo(_names.LocalResetDone);
    }

    /// <summary>Asks every provider, also after one has failed; several failures come as one aggregate.</summary>
    public async Task ResetRemoteStateAsync(CancellationToken token = default)
    {
        AssertReady();
        if (!IsEnabled)
            return;

        Logger?.LogInfo(_names.RemoteResetStarted);
        List<Exception> errors = [];
        foreach (var provider in Providers)
        {
            try
            {
                await provider.ResetRemoteStateAsync(token);
            }
            catch (Exception error)
            {
                errors.Add(error);
            }
        }

        if (errors is not [])
        {
            var failure = errors is [var only] ? only : new AggregateException(errors);
            Logger?.LogError(_names.RemoteResetFailed, failure);
            ExceptionDispatchInfo.Throw(failure);
        }

        Logger?.LogInfo(_names.RemoteResetDone);
    }

    /// <summary>False when the service is disabled or a provider failed.</summary>
    public async Task<bool> TryResetRemoteStateAsync(CancellationToken token = default)
    {
        AssertReady();
        try
        {
            await ResetRemoteStateAsync(token);
            return IsEnabled;
        }
        catch (Exception)
        {
            // It has been logged already.
            return false;
        }
    }
}
