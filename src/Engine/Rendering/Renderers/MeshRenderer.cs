namespace Engine.Rendering;

/// <summary>Draws a mesh, each of its sections with its own material.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>One material for each section of the mesh; the last also serves the sections beyond.</summary>
    public IReadOnlyList<Material> Materials { get; set; } = [];

    /// <summary>The first material. Setting it gives every section that one.</summary>
    public Material Material
    {
        get => MaterialOf(0);
        set => Materials = [value];
    }

    /// <summary>How much of the occlusion baked into the mesh is shown, from 0 to 1.</summary>
    public float OcclusionStrength { get; set; } = 1;

    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>For a wall, the local direction that it faces: it fades away when seen from behind. Zero for all else.</summary>
    public Vector3 Facing { get; set; }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    /// <summary>What the shadow map last saw of this renderer.</summary>
    internal CasterMemory Caster;

    public int SectionCount => Mesh is { IsAlive: true } mesh ? Math.Max(mesh.Sections.Count, 1) : 0;

    /// <summary>Drops all that belongs to the mesh's place in a scene, for a copy that is shown somewhere else.</summary>
    public void LiftOut()
    {
        OcclusionStrength = 0;
        CastsShadows = false;
        ReceivesShadows = false;
        Facing = Vector3.Zero;
    }

    public Material MaterialOf(int section) =>
        Materials.Count == 0 ? Material.Painted : Materials[Math.Min(section, Materials.Count - 1)];

    internal IndexRange RangeOf(int section) => Mesh!.RangeOf(section);

    internal override bool HasAny(DrawLayer layer, DrawContext context, float opacity)
    {
        opacity *= Presence(context);
        for (var section = 0; opacity > 0 && section < SectionCount; section++)
        {
            if (LayerOf(section, opacity) == layer)
                return true;
        }

        return false;
    }

    internal override void Draw(DrawLayer layer, DrawContext context, float opacity)
    {
        opacity *= Presence(context);
        context.PlaceSurface(this, layer, opacity);

        // A fading solid first lays down its depth, so that only its nearest surface shows.
        for (var section = 0; opacity < 1 && section < SectionCount; section++)
        {
            if (MaterialOf(section).Blend == BlendMode.Opaque)
                context.DrawSurface(this, section, new DrawState { IsInvisible = true, WritesDepth = true });
        }

        for (var section = 0; section < SectionCount; section++)
        {
            if (LayerOf(section, opacity) != layer)
                continue;

            var blend = MaterialOf(section).Blend;
            if (blend == BlendMode.Opaque && opacity < 1)
                blend = BlendMode.Alpha;

            context.DrawSurface(this, section, new DrawState { Blend = blend, WritesDepth = layer == DrawLayer.Solid });
        }
    }

    private DrawLayer LayerOf(int section, float opacity) =>
        opacity >= 1 && MaterialOf(section).Blend == BlendMode.Opaque ? DrawLayer.Solid : DrawLayer.SeeThrough;

    private float Presence(DrawContext context)
    {
        const float GoneAt = -0.16f;
        const float WholeAt = -0.02f;
        if (Facing == Vector3.Zero || IsHosted)
            return 1;

        var facing = Vector3.Normalize(Vector3.TransformNormal(Facing, Transform.LocalToWorld));
        return Math.Clamp((Vector3.Dot(facing, -context.Forward) - GoneAt) / (WholeAt - GoneAt), 0, 1);
    }
}
