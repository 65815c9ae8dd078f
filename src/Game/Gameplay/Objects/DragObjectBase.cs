using Engine.Rendering;

namespace Doreruvavi;

/// <summary>Something that can be picked up, and so has a size.</summary>
public abstract class DragObjectBase : Component
{
    private Bounds _bounds;

    /// <summary>The box round the object's meshes in the world, as they stood when it was first asked for.</summary>
    public Bounds Bounds
    {
        get
        {
            InitBounds();
            return _bounds;
        }
    }

    private static bool CountsInBounds(Renderer renderer) =>
        renderer is MeshRenderer { IsEnabled: true }
        && renderer.Get<ObjectShadow>() == null
        && !renderer.Name.Contains(nameof(ObjectShadow), StringComparison.Ordinal);

    private void InitBounds()
    {
        if (_bounds.Size.LengthSquared() >= 1e-10f)
            return;

        if (Owner.FindAllBelow<Renderer>(includeInactive: true) is [var first, ..] renderers)
            _bounds = renderers.Where(CountsInBounds).Aggregate(first.Bounds, (box, renderer) => box.Including(renderer.Bounds));
    }
}
