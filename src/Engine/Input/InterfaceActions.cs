namespace Engine.Input;

/// <summary>The switches that the interface checks before it reads a device.</summary>
internal sealed class InterfaceActions
{
    public InterfaceActions(EnabledActions enabled)
    {
        Map = new ActionMap("Interface") { Point, Scroll, Type };
        foreach (var action in Map)
            enabled.Switch(action, on: true);
    }

    public ActionMap Map { get; }

    public InputAction Point { get; } = new("Point");

    public InputAction Scroll { get; } = new("Scroll");

    public InputAction Type { get; } = new("Type");
}
