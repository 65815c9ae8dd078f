using VeltoTools.Feeds;

namespace VeltoTools.Offers;

/// <summary>What an offer provider sees of the service's stored record.</summary>
public interface IOffersServiceData : IFeedServiceData;
