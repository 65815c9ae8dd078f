namespace VeltoTools.Feeds;

/// <summary>Every item that a synchronisation met, with what became of it.</summary>
public interface ISyncResult<out TEntry>
{
    bool HasChanges { get; }

    IReadOnlyCollection<TEntry> Items { get; }
}
