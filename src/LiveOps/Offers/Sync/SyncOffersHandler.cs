namespace VeltoTools.Offers;

/// <summary>Hears of completed synchronisations, and can hold them back, as while a screen shows the offers.</summary>
public sealed class SyncOffersHandler : IDisposable
{
    private Action<ISyncOffersResult>? _action;
    private int _skippedSyncCount;

    /// <summary>The offers from when the holding back began; none while nothing is held back.</summary>
    private IOffersReadOnlyCollection<IOffer>? _baseOffers;

    public SyncOffersHandler(Action<ISyncOffersResult> action, bool syncAllowed)
    {
        _action = action;
        SyncAllowed = syncAllowed;
        OffersService.Instance.SyncOffersCompleted += OnSyncCompleted;
    }

    /// <summary>When set again, whatever has changed meanwhile is reported as one result.</summary>
    public bool SyncAllowed
    {
        get => _baseOffers is null;
        set
        {
            if (value)
                Release();
            else
                _baseOffers ??= OffersService.Instance.Offers;
        }
    }

    public void Dispose()
    {
        _action = null;
        OffersService.Instance.SyncOffersCompleted -= OnSyncCompleted;
    }

    private void Release()
    {
        var (before, skipped) = (_baseOffers, _skippedSyncCount);
        (_baseOffers, _skippedSyncCount) = (null, 0);
        if (skipped > 0 && OffersServiceUtils.MergeOffers(before, OffersService.Instance.Offers) is { HasChanges: true } result)
            _action?.Invoke(result);
    }

    private void OnSyncCompleted(ISyncOffersResult result)
    {
        if (SyncAllowed)
            _action?.Invoke(result);
        else
            _skippedSyncCount++;
    }
}
