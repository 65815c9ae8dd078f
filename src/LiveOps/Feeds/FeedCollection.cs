using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace VeltoTools.Feeds;

/// <summary>Items by their ids, in the order of adding while nothing has been removed. An id can be added only once.</summary>
public abstract class FeedCollection<T> : ICollection<T>, IReadOnlyCollection<T>
    where T : IFeedItem
{
    private readonly string _itemName;

    /// <param name="itemName">What the error for a missing argument calls it.</param>
    private protected FeedCollection(string itemName, Dictionary<string, T> items) => (_itemName, ById) = (itemName, items);

    public int Count => ById.Count;

    public bool IsReadOnly => false;

    private protected Dictionary<string, T> ById { get; }

    public void Add(T item) => ById.Add(IdOf(item), item);

    public void Clear() => ById.Clear();

    public bool Contains(string id) => ById.ContainsKey(id);

    /// <summary>Whether this very item, or one equal to it, is stored under its id.</summary>
    public bool Contains(T item) => ById.TryGetValue(IdOf(item), out var stored) && stored.Equals(item);

    public abstract bool Remove(T item);

    public void CopyTo(T[] array, int arrayIndex) => ById.Values.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => ById.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected string IdOf([NotNull] T? item) => item is null ? throw new ArgumentNullException(_itemName) : item.Id;
}
