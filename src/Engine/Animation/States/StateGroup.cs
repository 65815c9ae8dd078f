namespace Engine.Animation;

/// <summary>States that form a small machine of their own. Its watchers follow each of them, and the group as a whole.</summary>
public sealed class StateGroup(params IReadOnlyList<StateWatcher> watchers)
{
    public IReadOnlyList<StateWatcher> Watchers => watchers;
}
