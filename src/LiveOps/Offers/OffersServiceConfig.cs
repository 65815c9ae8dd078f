using VeltoTools.Feeds;

namespace VeltoTools.Offers;

/// <summary>What start-up code tells the offers service.</summary>
public sealed class OffersServiceConfig : FeedServiceConfig<IOffersProvider>;
