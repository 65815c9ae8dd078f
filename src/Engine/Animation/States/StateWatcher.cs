namespace Engine.Animation;

/// <summary>
/// Behaviour attached to a state or a group. Each player calls a shallow copy of its own, so it may keep state.
/// </summary>
public abstract class StateWatcher
{
    internal StateWatcher Copy() => (StateWatcher)MemberwiseClone();

    protected internal virtual void OnEntered(StatePlayer player, AnimationState state) { }

    /// <summary>Runs whenever the player advances within the state.</summary>
    protected internal virtual void OnAdvanced(StatePlayer player, AnimationState state) { }

    protected internal virtual void OnLeft(StatePlayer player, AnimationState state) { }

    /// <summary>Runs before the first state of the watcher's group is entered.</summary>
    protected internal virtual void OnGroupEntered(StatePlayer player) { }

    /// <summary>Runs after the last state of the watcher's group was left.</summary>
    protected internal virtual void OnGroupLeft(StatePlayer player) { }
}
