namespace Kelvor.ApplicationHost;

/// <summary>The layers that have actions, highest first.</summary>
internal sealed class AppHostLayersCollection()
    : SortedSet<AppHostLayer>(Comparer<AppHostLayer>.Create((left, right) => right.CompareTo(left)));
