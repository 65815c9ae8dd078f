using VeltoTools.Feeds;

namespace VeltoTools.Offers;

/// <summary>Something that the player may take up for a limited time.</summary>
public interface IOffer : IFeedItem
{
    OfferType Type { get; }

    DateTime? StartTime { get; }

    DateTime? EndTime { get; }

    bool IsValid { get; }

    /// <summary>True before the offer's window opens as well as from the moment that it closes.</summary>
    bool IsExpired { get; }

    /// <summary>Valid, not expired, not consumed and not dismissed.</summary>
    bool IsAvailable { get; }

    bool IsConsumed { get; }

    bool IsDismissed { get; }
}
