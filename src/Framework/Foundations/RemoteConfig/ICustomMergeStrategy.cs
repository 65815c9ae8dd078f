namespace VeltoTools;

/// <summary>Makes a member's value out of its local and its remote value.</summary>
public interface ICustomMergeStrategy
{
    object? Merge(object? local, object? remote);
}
