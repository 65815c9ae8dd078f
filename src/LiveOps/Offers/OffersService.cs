/*
 * Joins the offers of the providers into one collection, finds them by id and reports their
 * synchronisations. The base class holds the items and the synchronisation, and the overrides here
 * supply it with what is particular to offers: each provider's collection, events and results.
 * Once the providers have started, a component on the host object reports pauses, and providers
 * that handle events learn on return how long the application was away.
 */
using Kelvor.ApplicationHost;
using Kelvor.Threading;
using VeltoTools.Feeds;

namespace VeltoTools.Offers;

/// <summary>The offers of all providers, and which of them were consumed and dismissed.</summary>
public sealed partial class OffersService
    : FeedService<IOffer, OfferSyncItem, ISyncOffersResult, IOffersProvider, OffersServiceData>
{
    /// <summary>
    /// Clock.RealTime at the latest pause. The component reports only changes and starts as
    /// running, so its first report is a pause and a resume finds this field set.
    /// </summary>
    private double _appPauseTimestamp;

    private OffersService()
        : base(new()
        {
            Service = OffersServiceModule.ServiceName,
            Items = "Offers",
            File = "offers-service.json",
            StorageId = "vt-offers-service",
            NoProviders = "No offer providers. Disable service.",
            LocalResetDone = "Offers service local state was resetted.",
            RemoteResetStarted = "Offers service remote state resetting.",
            RemoteResetDone = "Offers service remote state was sucessfully resetted.",
            RemoteResetFailed = "Failed to reset offers service remote state.",
        })
    {
    }

    /// <summary>Raised once for synchronisations that nest or overlap, whoever started them.</summary>
    public event Action? SyncOffersStarted;

    /// <inheritdoc cref="SyncOffersStarted"/>
    public event Action<ISyncOffersResult>? SyncOffersCompleted;

    public static OffersService Instance { get; } = new();

    /// <summary>The offers as of the last synchronisation. The service must be ready.</summary>
    public IOffersReadOnlyCollection<IOffer> Offers => (IOffersReadOnlyCollection<IOffer>)Items;

    private protected override ISyncOffersResult EmptyResult => SyncOffersResult.Empty;

    private protected override Action? SyncStartedSubscribers => SyncOffersStarted;

    private protected override Action<ISyncOffersResult>? SyncCompletedSubscribers => SyncOffersCompleted;

    public bool ContainsOffer(string id) => Offers.Contains(id);

    /// <inheritdoc cref="IOffersReadOnlyCollection{T}.GetOffer"/>
    public IOffer GetOffer(string id) => Offers.GetOffer(id);

    /// <inheritdoc cref="IOffersReadOnlyCollection{T}.FindOffer"/>
    public IOffer? FindOffer(string id) => Offers.FindOffer(id);

    /// <summary>Synchronises after the seconds given, or joins the synchronisation under way and shortens its wait.</summary>
    public void SyncOffers(float delay = 0) => Sync.Request(delay, AppCancellationTokenSource.GlobalToken).RunUnattended();

    /// <summary>Synchronises now, or joins the synchronisation under way. A provider that fails counts as unchanged.</summary>
    public Task<ISyncOffersResult> SyncOffersAsync(CancellationToken token = default) => Sync.Request(0, token);

    private protected override IReadOnlyCollection<IOffer>? ItemsOf(IOffersProvider provider) => provider.Offers;

    /// <summary>
    /// Null both for a provider without a collection and for an id that its collection lacks.
    /// </summary>
    private protected override IOffer? Find(IOffersProvider provider, string id) => provider.Offers?.FindOffer(id);

    /// <summary>
    /// With no items this is the shared empty collection, so the receiver must not add to it.
    /// </summary>
    private protected override IReadOnlyCollection<IOffer> Collect(IOffer[] items) =>
        items is [] ? OffersCollection<IOffer>.Empty : new OffersCollection<IOffer>(items);

    private protected override void Subscribe(IOffersProvider provider)
    {
        // Both calls carry the provider's id. The pair stays balanced only if the provider raises
        // its completed event after a failure too, as IOffersProvider demands.
        provider.SyncOffersStarted += source => OpenSync(source.Id);
        provider.SyncOffersCompleted += (source, result) => CloseSync(source.Id, result);
    }

    private protected override Task<ISyncOffersResult> SyncProviderAsync(IOffersProvider provider, CancellationToken token) =>
        provider.SyncOffersAsync(token);

    private protected override ISyncOffersResult CreateResult(Action<SyncResult<IOffer, OfferSyncItem>> fill)
    {
        // Made anew for each call because fill adds to it, which the shared Empty must not suffer.
        var result = new SyncOffersResult();
        fill(result);
        return result;
    }

    /// <summary>
    /// The application host must exist by now; without it this line throws.
    /// </summary>
    private protected override void OnProvidersStarted() =>
        AppHost.Instance!.HostObject.CreateChild<OffersServiceEventsHandler>().ApplicationPause += OnApplicationPause;

    private void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
        {
            _appPauseTimestamp = Clock.RealTime;
            return;
        }

        // Subtracted as doubles and only then narrowed, so a large clock value costs no precision:
        // a pause at 100.0 and a return at 130.5 give 30.5.
        var inactiveTime = (float)(Clock.RealTime - _appPauseTimestamp);
        foreach (var handler in Providers.OfType<IOffersServiceEventsHandler>())
            handler.OnApplicationResume(inactiveTime);
    }
}
