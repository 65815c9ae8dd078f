namespace Tolvo;

/// <summary>Marks a point for an author. In the running game it removes itself.</summary>
public sealed class SphereGizmo : Component
{
    public float Size { get; init; } = 0.1f;

    public Color Color { get; init; } = new(1, 0, 1);

    protected override void OnCreated() => Destroy();
}
