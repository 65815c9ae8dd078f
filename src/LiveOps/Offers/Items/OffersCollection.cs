/*
 * Puts typed look-ups and removal over the id index of the base class, so an offer is found by its
 * id and not by object identity.
 */
using System.Diagnostics.CodeAnalysis;
using VeltoTools.Feeds;

namespace VeltoTools.Offers;

/// <inheritdoc cref="FeedCollection{T}"/>
public sealed class OffersCollection<T> : FeedCollection<T>, IOffersReadOnlyCollection<T>
    where T : IOffer
{
    public OffersCollection(int capacity = 0)
        : base("offer", new(capacity))
    {
    }

    public OffersCollection(IEnumerable<T> offers)
        : base("offer", FeedMerge.IndexItems(offers))
    {
    }

    /// <summary>Shared, and so never to be added to.</summary>
    public static OffersCollection<T> Empty { get; } = new();

    public T GetOffer(string id) => ById[id];

    /// <summary>
    /// For a value type T a miss gives default(T), not null; TryGetById tells the two apart.
    /// </summary>
    public T? FindOffer(string id) => ById.GetValueOrDefault(id);

    public bool TryGetById(string id, [MaybeNullWhen(false)] out T offer) => ById.TryGetValue(id, out offer);

    /// <summary>Removes whatever is stored under the offer's id.</summary>
    public override bool Remove(T offer) => RemoveById(IdOf(offer));

    public bool RemoveById(string id) => ById.Remove(id);
}
