using VeltoTools.Feeds;

namespace VeltoTools.Offers;

/// <inheritdoc cref="ISyncOffersResult"/>
public sealed class SyncOffersResult : SyncResult<IOffer, OfferSyncItem>, ISyncOffersResult
{
    public SyncOffersResult(int capacity = 0)
        : base(new(capacity))
    {
    }

    /// <summary>Lists the offers, and has no changes whatever the status.</summary>
    public SyncOffersResult(IEnumerable<IOffer> offers, OfferSyncStatus status)
        : base([.. offers.Select(offer => new OfferSyncItem(offer, status))])
    {
    }

    /// <summary>Shared, and so never to be added to.</summary>
    public static SyncOffersResult Empty { get; } = new();

    public void AddOffer(IOffer offer, OfferSyncStatus status) => Add(offer, (SyncStatus)status);

    public void AddOffers(IEnumerable<IOffer> offers, OfferSyncStatus status) => AddRange(offers, (SyncStatus)status);

    private protected override OfferSyncItem CreateEntry(IOffer item, SyncStatus status) => new(item, (OfferSyncStatus)status);
}
