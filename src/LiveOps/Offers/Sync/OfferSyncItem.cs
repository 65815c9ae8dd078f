namespace VeltoTools.Offers;

/// <summary>An offer, and what a synchronisation did to it.</summary>
public readonly record struct OfferSyncItem(IOffer Offer, OfferSyncStatus Status);
