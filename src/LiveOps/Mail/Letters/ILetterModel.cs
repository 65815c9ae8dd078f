using Newtonsoft.Json.Linq;
using VeltoTools.Feeds;

namespace VeltoTools.Mail;

/// <summary>The form in which a letter is stored or received.</summary>
public interface ILetterModel : IFeedModel
{
    string? Title { get; set; }

    string? Message { get; set; }

    string? TrackingPayload { get; set; }

    DateTime? ReceivedAt { get; set; }

    DateTime? ExpiredAt { get; set; }

    bool IsRead { get; set; }

    bool IsClaimed { get; set; }

    JToken? Attachment { get; set; }
}
