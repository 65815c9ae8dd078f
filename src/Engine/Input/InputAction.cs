namespace Engine.Input;

/// <summary>A named thing the player can do, which is noticed only while it is enabled. It starts disabled.</summary>
/// <param name="name">What the action is called.</param>
/// <param name="triggers">What sets it off. Without any, it is a plain switch for code that reads the devices.</param>
public sealed class InputAction(string name, params ActionTrigger[] triggers)
{
    public string Name => name;

    public bool IsEnabled
    {
        get => InputSystem.Current.Actions.Contains(this);
        set => InputSystem.Current.Actions.Switch(this, value);
    }

    /// <summary>Raised at the start of a frame in which one of the triggers happened.</summary>
    public event Action? Triggered;

    /// <summary>A snapshot of every action that is enabled now, the interface's own included.</summary>
    public static InputAction[] AllEnabled() => InputSystem.Current.Actions.ToArray();

    public override string ToString() => name;

    internal void Poll()
    {
        if (Array.Exists(triggers, static trigger => trigger.HappenedThisFrame))
            Triggered?.Invoke();
    }
}
