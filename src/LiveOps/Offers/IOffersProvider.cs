using Newtonsoft.Json.Linq;
using VeltoTools.Feeds;

namespace VeltoTools.Offers;

/// <summary>A source of offers.</summary>
public interface IOffersProvider : IFeedProvider<IOffersServiceData>
{
    /// <summary>Raised before every synchronisation, whoever asked for it.</summary>
    event Action<IOffersProvider>? SyncOffersStarted;

    /// <summary>Raised after every synchronisation, also one that failed.</summary>
    event Action<IOffersProvider, ISyncOffersResult>? SyncOffersCompleted;

    /// <summary>The service keeps this object as a snapshot, so changed offers must come in a new collection.</summary>
    IOffersReadOnlyCollection<IOffer>? Offers { get; }

    /// <summary>For the application; the service does not call it.</summary>
    JObject SerializeOffer(IOffer offer);

    /// <inheritdoc cref="SerializeOffer"/>
    IOffer DeserializeOffer(JObject data);

    /// <summary>Synchronises now, and reports every offer with its status.</summary>
    Task<ISyncOffersResult> SyncOffersAsync(CancellationToken token);
}
