using Newtonsoft.Json.Linq;

namespace VeltoTools.Offers;

/// <summary>A serialised offer, with the provider that can read it.</summary>
public record struct OfferRawModel(string ProviderId, JObject OfferData);
