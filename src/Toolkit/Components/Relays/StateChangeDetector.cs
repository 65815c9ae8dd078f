namespace Tolvo;

/// <summary>Tells listeners when its object is switched on, switched off or destroyed.</summary>
public sealed class StateChangeDetector : StateRelay
{
    /// <summary>Raised after each of the three other events.</summary>
    public event Action<SceneObject, State>? OnStateChanged;

    public new event Action<SceneObject>? OnEnabled;

    public new event Action<SceneObject>? OnDisabled;

    public new event Action<SceneObject>? OnDestroyed;

    [Flags]
    public enum State
    {
        Enabled = 1,
        Disabled = 2,
        Destroyed = 4,
    }

    private protected override void Relay(State state)
    {
        var listeners = state switch
        {
            State.Enabled => OnEnabled,
            State.Disabled => OnDisabled,
            _ => OnDestroyed,
        };
        listeners?.Invoke(Owner);
        OnStateChanged?.Invoke(Owner, state);
    }
}
