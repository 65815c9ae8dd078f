using VeltoTools.Feeds;

namespace VeltoTools.Mail;

/// <summary>A short message in the player's inbox.</summary>
public interface ILetter : IFeedItem
{
    string? Title { get; }

    string? Message { get; }

    DateTime? ReceivedAt { get; }

    DateTime? ExpiredAt { get; }

    /// <summary>Text for analytics, carried unchanged.</summary>
    string? TrackingPayload { get; }

    bool IsRead { get; }

    bool IsClaimed { get; }

    bool IsExpired { get; }
}

/// <summary>A letter with something to claim.</summary>
public interface ILetter<out T> : ILetter
{
    T? Attachment { get; }
}
