namespace Tolvo;

/// <summary>A component that keeps its transform at hand.</summary>
public abstract class TolvoBehaviour : Component
{
    /// <summary>The owner's transform, set when the component is created.</summary>
    public new Transform Transform { get; private set; } = null!;

    protected override void OnCreated() => Transform = Owner.Transform;
}
