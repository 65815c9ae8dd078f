/*
 * Carries an offer between its JSON form and a provider.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using VeltoTools.Feeds;
using VeltoTools.Loggers;

namespace VeltoTools.Offers;

/// <summary>An offer as JSON. The names of the properties are a file format.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public class OfferModel : IOfferModel
{
    /// <summary>
    /// Null is included here so that Json.NET throws on writing an offer without an id, where
    /// Ignore would silently drop the member; reading throws too.
    /// </summary>
    [JsonProperty(Required = Required.Always, NullValueHandling = NullValueHandling.Include)]
    public string? Id { get; set; }

    public string? Hash { get; set; }

    public OfferType Type { get; set; }

    public DateTime? StartTime { get; set; }

    public DateTime? EndTime { get; set; }

    public JToken? Data { get; set; }

    public virtual bool Validate(ILogger? logger) => FeedRules.ValidateId(this, logger, "Offer model has no Id.");
}
