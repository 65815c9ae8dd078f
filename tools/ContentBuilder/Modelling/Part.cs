namespace ContentBuilder.Modelling;

/// <summary>A piece of a prop that becomes a node of its own, so that it can move or appear later.</summary>
/// <param name="Name">The node's name.</param>
/// <param name="Shape">Its geometry, in the same space as the prop around it.</param>
/// <param name="Pivot">Where its origin and axes lie in that space.</param>
internal sealed record Part(string Name, Shape Shape, Matrix4x4 Pivot)
{
    /// <summary>Looped once the prop is in its place.</summary>
    public Motion? Idle { get; init; }

    /// <summary>Played once when the prop is lifted from the strip.</summary>
    public Motion? PickUp { get; init; }

    /// <summary>Whether it is no part of the prop's body, and is switched on after the snap.</summary>
    public bool IsEffect { get; init; }

    public Part Warp(Func<Vector3, Vector3> move)
    {
        var origin = move(Pivot.Translation);
        Vector3 Axis(Vector3 axis) => Vector3.Normalize(move(Vector3.Transform(axis * 0.1f, Pivot)) - origin);
        var pivot = Matrix4x4.CreateWorld(origin, Axis(-Vector3.UnitZ), Axis(Vector3.UnitY));
        return this with { Shape = Shape.Warp(move), Pivot = pivot };
    }
}
