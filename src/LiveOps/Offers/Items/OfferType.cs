namespace VeltoTools.Offers;

/// <summary>The kind of an offer. The numbers are stored; the service treats all kinds alike.</summary>
public enum OfferType
{
    Undefined = 0,
    Simple = 1,
    OneTime = 2,
}
