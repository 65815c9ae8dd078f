namespace VeltoTools.Offers;

/// <summary>What a synchronisation did to an offer.</summary>
public enum OfferSyncStatus
{
    Unchanged = 0,
    Changed = 1,
    Added = 2,
    Removed = 3,
}
