namespace VeltoTools.Offers;

/// <summary>The base of a provider's offers. Marks are the service's; expiry is by the device's clock.</summary>
public abstract class Offer(string id, string? hash, OfferType type, DateTime? startTime, DateTime? endTime) : IOffer
{
    public string Id => id;

    public string? Hash => hash;

    public OfferType Type => type;

    public DateTime? StartTime => startTime;

    public DateTime? EndTime => endTime;

    public abstract bool IsValid { get; }

    public bool IsExpired => OfferExtensions.IsExpired(this, Clock.UtcNow);

    public bool IsAvailable => IsValid && !IsExpired && !IsConsumed && !IsDismissed;

    public bool IsConsumed => OffersService.Instance.IsOfferConsumed(this);

    public bool IsDismissed => OffersService.Instance.IsOfferDismissed(this);
}
