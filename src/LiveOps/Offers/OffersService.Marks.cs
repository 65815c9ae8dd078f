using VeltoTools.Loggers;

namespace VeltoTools.Offers;

// Marks need the stored record, but not readiness. A disabled service has no record, so it refuses them all.
public sealed partial class OffersService
{
    /// <summary>Raised each time that an offer is consumed, also when it was so before.</summary>
    public event Action<IOffer>? OfferConsumed;

    /// <summary>Raised each time that an offer is dismissed, also when it was so before.</summary>
    public event Action<IOffer>? OfferDismissed;

    private OffersServiceData Data => Record ?? throw new InvalidOperationException(NotConfigured);

    public bool IsOfferConsumed(string id) => Data.ConsumedOfferIds.Contains(RequireId(id));

    public bool IsOfferConsumed(IOffer offer) => IsOfferConsumed(IdOf(offer));

    public bool IsOfferDismissed(string id) => Data.DismissedOfferIds.Contains(RequireId(id));

    public bool IsOfferDismissed(IOffer offer) => IsOfferDismissed(IdOf(offer));

    /// <summary>Marks an offer as taken; an id that no provider holds is only logged.</summary>
    public void ConsumeOffer(string id) =>
        Mark(id, "consume", handler => handler.OnConsumeOffer(id), Data.ConsumedOfferIds, OfferConsumed);

    /// <inheritdoc cref="ConsumeOffer(string)"/>
    public void ConsumeOffer(IOffer offer) => ConsumeOffer(IdOf(offer));

    /// <summary>Marks an offer as declined; an id that no provider holds is only logged.</summary>
    public void DismissOffer(string id) =>
        Mark(id, "dismiss", handler => handler.OnDismissOffer(id), Data.DismissedOfferIds, OfferDismissed);

    /// <inheritdoc cref="DismissOffer(string)"/>
    public void DismissOffer(IOffer offer) => DismissOffer(IdOf(offer));

    private static string IdOf(IOffer offer) => (offer ?? throw new ArgumentNullException(nameof(offer))).Id;

    private void Mark(
        string id, string verb, Action<IOffersServiceEventsHandler> tellOwner, HashSet<string> marked,
        Action<IOffer>? subscribers)
    {
        if (Locate(RequireId(id)) is not var (owner, offer))
        {
            Logger?.LogWarning($"Failed to {verb} offer {id}. Offer not found.");
            return;
        }

        if (owner is IOffersServiceEventsHandler handler)
            tellOwner(handler);
        marked.Add(offer.Id);
        Announce(subscribers, offer);
    }
}
