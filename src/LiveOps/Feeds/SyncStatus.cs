namespace VeltoTools.Feeds;

/// <summary>What became of an item. The public statuses of letters and offers have the same numbers.</summary>
internal enum SyncStatus
{
    Unchanged = 0,
    Changed = 1,
    Added = 2,
    Removed = 3,
}
