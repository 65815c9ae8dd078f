/*
 * Holds the marks as sets of offer ids, so a repeated mark stores nothing new; Json.NET fills the
 * get-only sets in place.
 */
using Newtonsoft.Json;
using VeltoTools.Feeds;

namespace VeltoTools.Offers;

/// <summary>The content of "offers-service.json".</summary>
public sealed class OffersServiceData : FeedServiceData, IOffersServiceData
{
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public HashSet<string> ConsumedOfferIds { get; } = [];

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public HashSet<string> DismissedOfferIds { get; } = [];
}
