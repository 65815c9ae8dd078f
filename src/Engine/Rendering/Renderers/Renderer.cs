namespace Engine.Rendering;

/// <summary>A component that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>Among see-through renderers a higher order is drawn later; equal orders go from far to near.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The box around what is drawn, in the renderer's own space.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>The box around what is drawn, in the world. It is valid while the renderer is hidden, too.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>Whether an <see cref="IRendererHost"/> above it draws it instead of the cameras.</summary>
    internal bool IsHosted { get; private set; }

    /// <summary>Whether anything of it belongs to the layer.</summary>
    internal abstract bool HasAny(DrawLayer layer, DrawContext context, float opacity);

    internal abstract void Draw(DrawLayer layer, DrawContext context, float opacity);

    protected override void OnEnabled()
    {
        RenderWorld.Current.Renderers.Add(this);
        FindHost();
    }

    protected override void OnDisabled() => RenderWorld.Current.Renderers.Remove(this);

    protected override void OnParentChanged() => FindHost();

    private void FindHost() => IsHosted = Owner.FindAbove<IRendererHost>() is not null;
}
