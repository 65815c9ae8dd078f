namespace VeltoTools.Offers;

/// <summary>Offers by their ids.</summary>
public interface IOffersReadOnlyCollection<out T> : IReadOnlyCollection<T>
    where T : IOffer
{
    bool Contains(string id);

    /// <summary>Throws for an id that is not there.</summary>
    T GetOffer(string id);

    /// <summary>None for an id that is not there.</summary>
    T? FindOffer(string id);
}
