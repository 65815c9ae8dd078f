namespace Tolvo;

/// <summary>Turns the life-cycle hooks into one call, which frees their names for the events of a subclass.</summary>
public abstract class StateRelay : Component
{
    private protected StateRelay()
    {
    }

    protected sealed override void OnEnabled() => Relay(StateChangeDetector.State.Enabled);

    protected sealed override void OnDisabled() => Relay(StateChangeDetector.State.Disabled);

    protected sealed override void OnDestroyed() => Relay(StateChangeDetector.State.Destroyed);

    private protected abstract void Relay(StateChangeDetector.State state);
}
