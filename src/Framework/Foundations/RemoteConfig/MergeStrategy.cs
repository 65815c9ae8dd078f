namespace VeltoTools;

/// <summary>How a remote value meets the local one.</summary>
public enum MergeStrategy
{
    None = 0,

    /// <summary>Objects are updated member by member and collections element by element.</summary>
    Join = 1,

    Replace = 2,

    /// <summary>Remote items are added to the local collection.</summary>
    Append = 3,
}
