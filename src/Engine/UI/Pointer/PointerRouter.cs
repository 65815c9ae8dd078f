namespace Engine.UI;

/// <summary>The interface's event system: pointer events are sent only while one of these is running in some scene.</summary>
public sealed class PointerRouter : Component
{
    /// <summary>The router that has been running longest, or none.</summary>
    public static PointerRouter? Current => Routers is [var first, ..] ? first : null;

    /// <summary>How many pixels a press must move to become a drag.</summary>
    public float DragDistance { get; set; } = 8;

    private static List<PointerRouter> Routers => Runtime.Current.Get<PointerSystem>().Routers;

    protected override void OnEnabled() => Routers.Add(this);

    protected override void OnDisabled() => Routers.Remove(this);
}
