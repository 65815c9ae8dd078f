namespace VeltoTools;

/// <summary>A merge strategy for members of one type.</summary>
public abstract class CustomMergeStrategy<T> : ICustomMergeStrategy
{
    object? ICustomMergeStrategy.Merge(object? local, object? remote) => Merge((T)local!, (T)remote!);

    public abstract T Merge(T local, T remote);
}
