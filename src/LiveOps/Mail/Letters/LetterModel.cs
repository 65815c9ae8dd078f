/*
 * Carries a letter between JSON and the code that builds letters; null properties are left out
 * when it is written.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using VeltoTools.Feeds;
using VeltoTools.Loggers;

namespace VeltoTools.Mail;

/// <summary>A letter as JSON. The names of the properties are a file format.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public class LetterModel : ILetterModel
{
    /// <summary>
    /// A missing or null id makes reading fail, which LocalMailProviderData catches to skip just
    /// that letter. Include overrides the class's rule, under which a null id would be dropped
    /// silently on writing.
    /// </summary>
    [JsonProperty(Required = Required.Always, NullValueHandling = NullValueHandling.Include)]
    public string? Id { get; set; }

    public string? Hash { get; set; }

    public string? Title { get; set; }

    public string? Message { get; set; }

    public string? TrackingPayload { get; set; }

    public DateTime? ReceivedAt { get; set; }

    public DateTime? ExpiredAt { get; set; }

    public bool IsRead { get; set; }

    public bool IsClaimed { get; set; }

    public JToken? Attachment { get; set; }

    /// <summary>
    /// Null stays a missing token instead of becoming a JSON null.
    /// </summary>
    public void SetAttachment(object? attachment) => Attachment = attachment is null ? null : JToken.FromObject(attachment);

    public virtual bool Validate(ILogger? logger) => FeedRules.ValidateId(this, logger, "Letter model has no Id.");
}
