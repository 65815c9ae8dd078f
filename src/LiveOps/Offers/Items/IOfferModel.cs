using Newtonsoft.Json.Linq;
using VeltoTools.Feeds;

namespace VeltoTools.Offers;

/// <summary>The form in which an offer is stored or received.</summary>
public interface IOfferModel : IFeedModel
{
    OfferType Type { get; set; }

    DateTime? StartTime { get; set; }

    DateTime? EndTime { get; set; }

    /// <summary>The content, which only the provider understands.</summary>
    JToken? Data { get; set; }
}
