namespace ContentBuilder.Modelling.Geometry;

/// <summary>Smooth-shaded triangles of one finish.</summary>
internal sealed record Surface(Vertex[] Vertices, int[] Indices, Finish Finish)
{
    /// <summary>
    /// The longest edge a flat area gets. Occlusion is stored per vertex, so this is the size of its finest detail.
    /// </summary>
    public const float Spacing = 1.25f;

    public bool IsSeeThrough => Finish is Finish.Clear or Finish.Misty;

    public IEnumerable<Triangle> Triangles =>
        Indices.Chunk(3).Select(i => new Triangle(Vertices[i[0]].Position, Vertices[i[1]].Position, Vertices[i[2]].Position));

    /// <summary>Stitches rings of equal length into a skin.</summary>
    public static Surface Skin(IReadOnlyList<Vertex[]> rings, Finish finish, bool closed = true)
    {
        var length = rings[0].Length;
        var indices = new List<int>();
        for (var ring = 0; ring < rings.Count - 1; ring++)
        {
            for (var i = 0; i < (closed ? length : length - 1); i++)
            {
                var (a, b) = (ring * length + i, ring * length + (i + 1) % length);
                indices.AddRange([a, b, b + length, a, b + length, a + length]);
            }
        }

        return Facing([.. rings.SelectMany(ring => ring)], indices, finish);
    }

    /// <summary>Winds each triangle to face the way of its normals, and leaves out those without area.</summary>
    public static Surface Facing(Vertex[] vertices, IEnumerable<int> indices, Finish finish)
    {
        var wound = new List<int>();
        foreach (var corners in indices.Chunk(3))
        {
            var (a, b, c) = (vertices[corners[0]], vertices[corners[1]], vertices[corners[2]]);
            var facing = new Triangle(a.Position, b.Position, c.Position).Facing;
            if (facing.LengthSquared() > 1e-13f)
                wound.AddRange(Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) >= 0 ? corners : corners.Reverse());
        }

        return new(vertices, [.. wound], finish);
    }

    /// <summary>Joins surfaces of one finish, sharing the vertices that are alike and dropping the unused.</summary>
    public static Surface Weld(IReadOnlyList<Surface> surfaces)
    {
        var vertices = new List<Vertex>();
        var known = new Dictionary<Vertex, int>();
        int Share(Vertex vertex)
        {
            var key =
                vertex with { Position = Vector3.Round(vertex.Position * 2000), Normal = Vector3.Round(vertex.Normal * 50) };
            if (known.TryAdd(key, vertices.Count))
                vertices.Add(vertex);
            return known[key];
        }

        var triangles = surfaces.SelectMany(surface => surface.Indices.Select(i => Share(surface.Vertices[i]))).Chunk(3);
        int[] indices = [.. triangles.Where(t => t[0] != t[1] && t[1] != t[2] && t[2] != t[0]).SelectMany(t => t)];
        return new([.. vertices], indices, surfaces[0].Finish);
    }

    public Surface Painted(Func<Vector3, Paint> paintAt) =>
        new([.. Vertices.Select(v => v with { Colour = paintAt(v.Position).Linear })],
            Indices, paintAt(Vertices[0].Position).Finish);

    public Surface Warp(Func<Vector3, Vector3> move)
    {
        const float step = 0.02f;
        var moved = new Vertex[Vertices.Length];
        var mirrored = 0;
        for (var i = 0; i < moved.Length; i++)
        {
            // The new normal stands on two tangents carried through the move.
            var (position, normal, colour) = Vertices[i];
            Vector3 Carry(Vector3 direction) => move(position + direction * step) - move(position - direction * step);
            var across = Point.Across(normal);
            var carried = Vector3.Cross(Carry(across), Carry(Vector3.Cross(normal, across)));
            var side = Vector3.Dot(carried, Carry(normal)) < 0 ? -1 : 1;
            mirrored -= side;
            moved[i] = new(move(position), carried.LengthSquared() > 0 ? Vector3.Normalize(carried) * side : normal, colour);
        }

        return new(moved, mirrored > 0 ? [.. Indices.Reverse()] : Indices, Finish);
    }
}
