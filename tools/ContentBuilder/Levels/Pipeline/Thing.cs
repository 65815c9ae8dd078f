using ContentBuilder.Modelling;
using ContentBuilder.Modelling.Geometry;

namespace ContentBuilder.Levels.Pipeline;

/// <summary>A named shape at its place in a level.</summary>
internal sealed class Thing(string name, Role role, Shape shape)
{
    public string Name => name;

    public Role Role => role;

    public Shape Shape => shape;

    public Extent Extent { get; } = shape.Extent;

    /// <summary>
    /// The middle of its underside, from which it pops in. Never the world's origin, which reads as a forgotten pivot.
    /// </summary>
    public Vector3 Pivot =>
        Extent.Centre with { Y = Extent.Min.Y } is var foot && foot.Length() > 0.01f ? foot : Vector3.UnitY * 0.01f;

    /// <summary>For a wall, how far its face is turned from +z, in degrees.</summary>
    public double Facing { get; init; }

    /// <summary>The object whose snap brings this one along, if it is not in the strip itself.</summary>
    public Thing? Leader { get; private set; }

    public bool MayOverlap { get; private set; }

    public IEnumerable<Vertex> Vertices => shape.Body.SelectMany(surface => surface.Vertices);

    public Triangle[] Triangles => field ??= [.. shape.Body.SelectMany(surface => surface.Triangles)];

    /// <summary>Rays against its whole body.</summary>
    public RayCaster Rays => field ??= new RayCaster(shape.Body);

    /// <summary>What of it blocks light and sight.</summary>
    public IEnumerable<Surface> Opaque => shape.Body.Where(surface => !surface.IsSeeThrough);

    /// <summary>Takes this object out of the strip: it pops in after the other has snapped.</summary>
    public Thing Follows(Thing leader)
    {
        Leader = leader;
        return this;
    }

    /// <summary>Says that it is meant to reach into its neighbours, as a post does into the ground.</summary>
    public Thing Sunk()
    {
        MayOverlap = true;
        return this;
    }
}
