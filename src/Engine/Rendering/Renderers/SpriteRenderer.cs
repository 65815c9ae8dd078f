/*
 * Draws a sprite as one textured quad, which is kept between frames and rebuilt only when the
 * sprite or its color differs from the last drawing. Corners serves both the quad and the bounds,
 * so the two agree.
 */
namespace Engine.Rendering;

/// <summary>Draws a sprite, unlit, in its transform's x-y plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    private readonly FlatMesh _quad = new();
    private (Sprite Sprite, Color Color)? _built;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public Material Material { get; set; } = Material.Unlit;

    public override Bounds LocalBounds
    {
        get
        {
            var (start, end) = Corners();
            return new Bounds(new Vector3(start, 0), new Vector3(end, 0));
        }
    }

    /// <summary>
    /// A sprite counts as see-through whatever its material. Draw needs a sprite, so it must only
    /// follow a true result from here.
    /// </summary>
    internal override bool HasAny(DrawLayer layer, DrawContext context, float opacity) =>
        layer == DrawLayer.SeeThrough && Sprite is not null && Color.A > 0;

    internal override void Draw(DrawLayer layer, DrawContext context, float opacity)
    {
        var look = (Sprite!, Color);
        if (_built != look)
        {
            _built = look;
            var (start, end) = Corners();
            _quad.SetQuad(start, end, Sprite!.OuterUv, Color);
        }

        context.DrawInWorld(_quad, Transform.LocalToWorld, Material, Sprite!.Texture, opacity, testsDepth: true);
    }

    protected override void OnDestroyed() => _quad.DestroyNow();

    private (Vector2 Start, Vector2 End) Corners()
    {
        if (Sprite is null)
            return default;

        // A Size of (200, 100) at Density 100 is 2 by 1 units; with Pivot (0.5, 0) the corners are
        // (-1, 0) and (1, 1).
        var size = Sprite.Size / Sprite.Density;
        return (-Sprite.Pivot * size, (Vector2.One - Sprite.Pivot) * size);
    }
}
