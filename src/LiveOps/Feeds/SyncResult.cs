/*
 * Gathers the entries of one synchronisation in a list and remembers whether an item was other
 * than unchanged. Items come in through Add, which has the subclass's CreateEntry wrap them.
 */
namespace VeltoTools.Feeds;

/// <summary>A result that is being put together.</summary>
public abstract class SyncResult<TItem, TEntry> : ISyncResult<TEntry>
{
    private readonly List<TEntry> _items;

    /// <summary>
    /// Items is a live view of the private list, so later additions show in it.
    /// </summary>
    private protected SyncResult(List<TEntry> items) => (_items, Items) = (items, items.AsReadOnly());

    public bool HasChanges { get; private set; }

    public IReadOnlyCollection<TEntry> Items { get; }

    /// <summary>Appends the other's items, and has changes if the other has.</summary>
    public void UnionWith(ISyncResult<TEntry> other)
    {
        _items.AddRange(other.Items);
        HasChanges |= other.HasChanges;
    }

    internal void Add(TItem item, SyncStatus status)
    {
        _items.Add(CreateEntry(item, status));
        // Once set it stays set: Added followed by Unchanged still gives true.
        HasChanges |= status != SyncStatus.Unchanged;
    }

    internal void AddRange(IEnumerable<TItem> items, SyncStatus status)
    {
        foreach (var item in items)
            Add(item, status);
    }

    private protected abstract TEntry CreateEntry(TItem item, SyncStatus status);
}
