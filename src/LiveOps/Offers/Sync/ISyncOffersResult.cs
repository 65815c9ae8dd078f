using VeltoTools.Feeds;

namespace VeltoTools.Offers;

/// <summary>Every offer that a synchronisation met, with what became of it.</summary>
public interface ISyncOffersResult : ISyncResult<OfferSyncItem>;
