using System.Collections;
using System.Runtime.CompilerServices;
using ContentBuilder.Modelling.Geometry;

namespace ContentBuilder.Modelling;

/// <summary>
/// Painted geometry that never changes: every operation gives a new shape, and <c>[a, b, c]</c> joins several into one.
/// The space is glTF's: x to the right, y up, z towards the viewer, so a prop's front is its +z side.
/// </summary>
[CollectionBuilder(typeof(Shapes), nameof(Shapes.Group))]
internal sealed record Shape(Surface[] Surfaces, Part[] Parts, (string Key, object Values)[] Behaviours) : IEnumerable<Shape>
{
    public Shape(Surface surface) : this([surface], [], [])
    {
    }

    /// <summary>Its own surfaces and those of its parts, without the effects.</summary>
    public IEnumerable<Surface> Body => Surfaces.Concat(Parts.Where(part => !part.IsEffect).SelectMany(part => part.Shape.Body));

    public Extent Extent => Extent.Around(Body.SelectMany(surface => surface.Vertices).Select(vertex => vertex.Position));

    /// <summary>Moves every point by a smooth function; normals follow.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) =>
        new([.. Surfaces.Select(surface => surface.Warp(move))], [.. Parts.Select(part => part.Warp(move))], Behaviours);

    /// <summary>Paints every point anew by its position, for gradients and soft markings.</summary>
    public Shape Painted(Func<Vector3, Paint> paintAt) => new(
        [.. Surfaces.Select(surface => surface.Painted(paintAt))],
        [.. Parts.Select(part => part with { Shape = part.Shape.Painted(paintAt) })],
        Behaviours);

    /// <summary>Makes this a named node that pivots about the present origin. Position it afterwards.</summary>
    public Shape AsPart(string name, Motion? idle = null, Motion? pickUp = null) =>
        new([], [new Part(name, this, Matrix4x4.Identity) { Idle = idle, PickUp = pickUp }], Behaviours);

    /// <summary>Makes this something that is switched on after its prop has snapped: a glow, steam, running water.</summary>
    public Shape AfterSnap(string name) => new([], [new Part(name, this, Matrix4x4.Identity) { IsEffect = true }], []);

    /// <summary>Gives the prop one of the game's behaviours; the values go into its node's extras under the key.</summary>
    public Shape With(string key, object values) => this with { Behaviours = [.. Behaviours, (key, values)] };

    public IEnumerator<Shape> GetEnumerator()
    {
        yield return this;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
