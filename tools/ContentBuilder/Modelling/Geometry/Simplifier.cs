namespace ContentBuilder.Modelling.Geometry;

/// <summary>
/// Removes the vertices that a baked surface can do without. Shapes are divided finely so that shade can fall anywhere;
/// afterwards a vertex is merged into a neighbour wherever the larger triangles still show its place, normal and colour.
/// </summary>
internal sealed class Simplifier
{
    private const float PositionTolerance = 0.022f;
    private const float NormalTolerance = 0.2f;
    private const float ShadeTolerance = 0.035f;
    private const float ColourTolerance = 0.035f;

    private readonly Vertex[] _vertices;
    private readonly List<Face>[] _facesAt;
    private readonly float _coarseness;

    private Simplifier(Surface surface, float coarseness)
    {
        _coarseness = coarseness;
        _vertices = surface.Vertices;
        _facesAt = [.. _vertices.Select(_ => new List<Face>())];
        foreach (var corners in surface.Indices.Chunk(3))
            Add(new Face(corners));
    }

    /// <summary>A coarseness above 1 lets the form stray that many times further.</summary>
    public static Surface Simplify(Surface surface, float coarseness = 1)
    {
        // What fades towards its outline needs all its normals.
        if (surface.Finish == Finish.Misty)
            return surface;

        var simplifier = new Simplifier(surface, coarseness);
        foreach (var longestMerge in (float[])[0.3f, 0.8f, 1.4f, 2, 3, 5])
        {
            for (var vertex = 0; vertex < surface.Vertices.Length; vertex++)
                simplifier.TryRemove(vertex, longestMerge);
        }

        var faces = simplifier._facesAt.SelectMany(around => around).Distinct();
        return Surface.Weld([surface with { Indices = [.. faces.SelectMany(face => face.Corners)] }]);
    }

    private void Add(Face face)
    {
        foreach (var corner in face.Corners)
            _facesAt[corner].Add(face);
    }

    private void TryRemove(int vertex, float longestMerge)
    {
        Face[] fan = [.. _facesAt[vertex]];
        var neighbours = fan.SelectMany(face => face.Corners).Where(corner => corner != vertex)
            .CountBy(corner => corner).ToList();

        // On an open edge or a seam some neighbour has only one triangle; moving such a vertex would tear the surface.
        if (neighbours.Any(neighbour => neighbour.Value != 2))
            return;

        float Distance(int other) => Vector3.Distance(_vertices[vertex].Position, _vertices[other].Position);
        var targets = neighbours.Select(pair => pair.Key).Where(other => Distance(other) < longestMerge).OrderBy(Distance);
        foreach (var target in targets)
        {
            // Two vertices with a third neighbour in common would pinch the surface when merged.
            var shared =
                neighbours.Count(pair => pair.Key != target && _facesAt[target].Any(face => face.Corners.Contains(pair.Key)));
            if (shared != 2 || Merged(fan, vertex, target) is not { } merged)
                continue;

            foreach (var corner in fan.SelectMany(face => face.Corners))
                _facesAt[corner].RemoveAll(fan.Contains);
            merged.ForEach(Add);
            return;
        }
    }

    private List<Face>? Merged(Face[] fan, int vertex, int target)
    {
        var merged = new List<Face>();
        foreach (var old in fan.Where(face => !face.Corners.Contains(target)))
        {
            merged.Add(new Face([.. old.Corners.Select(corner => corner == vertex ? target : corner)]));
            if (!(Vector3.Dot(Vector3.Normalize(Corners(old).Facing), Vector3.Normalize(Corners(merged[^1]).Facing)) > 0.75f))
                return null;
        }

        // Every vertex removed here before is judged again, so that small errors cannot add up.
        foreach (var removed in fan.SelectMany(face => face.StandsFor).Append(vertex))
        {
            if (merged.Find(face => Shows(face, _vertices[removed])) is not { } heir)
                return null;
            heir.StandsFor.Add(removed);
        }

        return merged;
    }

    private bool Shows(Face face, Vertex vertex)
    {
        var (a, b, c) = (_vertices[face.Corners[0]], _vertices[face.Corners[1]], _vertices[face.Corners[2]]);
        var facing = Corners(face).Facing;
        float Weight(Vertex from, Vertex to) =>
            MathF.Max(0, Vector3.Dot(new Triangle(vertex.Position, from.Position, to.Position).Facing, facing));
        var (u, v, w) = (Weight(b, c), Weight(c, a), Weight(a, b));
        (u, v, w) = (u / (u + v + w), v / (u + v + w), w / (u + v + w));

        // The eye picks out a faint streak on a wide face sooner than a larger error on a small one.
        var leeway = Math.Clamp((1.6f - facing.Length() * 0.6f) * _coarseness, 0.35f, 1.6f * _coarseness);
        var colour = Vector4.Abs(a.Colour * u + b.Colour * v + c.Colour * w - vertex.Colour);
        var stray = Vector3.Distance(a.Position * u + b.Position * v + c.Position * w, vertex.Position);
        var tilt = Vector3.Distance(a.Normal * u + b.Normal * v + c.Normal * w, vertex.Normal);
        return stray < PositionTolerance * _coarseness && tilt < NormalTolerance * _coarseness &&
               Vector4.LessThanAll(colour, new Vector4(new Vector3(ColourTolerance), ShadeTolerance) * leeway);
    }

    private Triangle Corners(Face face) =>
        new(_vertices[face.Corners[0]].Position, _vertices[face.Corners[1]].Position, _vertices[face.Corners[2]].Position);

    private sealed class Face(int[] corners)
    {
        public int[] Corners => corners;

        /// <summary>The removed vertices that lie on it.</summary>
        public List<int> StandsFor { get; } = [];
    }
}
