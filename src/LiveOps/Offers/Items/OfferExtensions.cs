using VeltoTools.Feeds;

namespace VeltoTools.Offers;

/// <summary>Marks an offer, and tells whether a time lies outside its window.</summary>
public static class OfferExtensions
{
    public static void Consume(this IOffer offer) => OffersService.Instance.ConsumeOffer(offer);

    public static void Dismiss(this IOffer offer) => OffersService.Instance.DismissOffer(offer);

    /// <inheritdoc cref="IOffer.IsExpired"/>
    public static bool IsExpired(this IOffer offer, DateTime time) =>
        (offer.StartTime is { } start && !time.HasReached(start)) || (offer.EndTime is { } end && time.HasReached(end));
}
