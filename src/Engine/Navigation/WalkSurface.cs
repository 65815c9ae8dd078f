namespace Engine.Navigation;

/// <summary>Triangles that mark where characters can and cannot walk, in the space of their object.</summary>
public sealed class WalkSurface : Component
{
    public const int WalkableArea = 0;
    public const int BlockedArea = 1;

    /// <summary>The corners that the triangles share.</summary>
    public IReadOnlyList<Vector3> Vertices { get; init; } = [];

    /// <summary>Three vertices for each triangle.</summary>
    public IReadOnlyList<int> Indices { get; init; } = [];

    /// <summary>The kind of ground of each triangle; a game may number further kinds of its own.</summary>
    public IReadOnlyList<int> Areas { get; init; } = [];

    /// <summary>The triangles of every enabled surface, in world space. This walks every object.</summary>
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, int Area)> AllTriangles() =>
        from surface in Scenes.FindAll<WalkSurface>()
        where surface.IsRunning
        from triangle in surface.Areas.Index()
        let first = triangle.Index * 3
        select (surface.Corner(first), surface.Corner(first + 1), surface.Corner(first + 2), triangle.Item);

    private Vector3 Corner(int index) => Transform.PointToWorld(Vertices[Indices[index]]);
}
