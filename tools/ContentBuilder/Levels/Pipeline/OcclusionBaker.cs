using ContentBuilder.Modelling;
using ContentBuilder.Modelling.Geometry;

namespace ContentBuilder.Levels.Pipeline;

/// <summary>
/// Bakes soft shade into vertices. A hint of a thing's shade on itself goes into its colour, where it also serves the copies
/// in the strip; the shade of its place goes into alpha, which the copies ignore and the ghosts keep.
/// </summary>
internal sealed class OcclusionBaker(LevelDesign level)
{
    private const float RoomReach = 6;
    private const float OwnReach = 1.6f;
    private const float Darkest = 0.3f;

    // Every vertex looks the same ways, so neighbours agree and the shade has no grain.
    private static readonly Vector3[] RoomDirections = SpreadOverSphere(160);
    private static readonly Vector3[] OwnDirections = SpreadOverSphere(48);

    private readonly RayCaster _room = new(level.Things.SelectMany(thing => thing.Opaque));
    private readonly RayCaster _withoutWalls =
        new(level.Things.Where(thing => thing.Role != Role.Wall).SelectMany(thing => thing.Opaque));
    private readonly Thing[] _walls = [.. level.Things.Where(thing => thing.Role == Role.Wall)];

    public Surface Bake(Surface surface, Thing owner)
    {
        if (surface.Finish is not (Finish.Matte or Finish.Glossy))
            return surface;

        var room = Openness(surface, vertex => SampleRoom(vertex, owner));
        var own = Openness(surface, vertex => Sample(vertex, owner.Rays, OwnDirections, OwnReach));
        Vertex Shade(Vertex vertex, int i)
        {
            // Shade deepens a colour instead of greying it, as light bouncing within a fold does.
            var colour = vertex.Colour.AsVector3();
            var deep = colour * Vector3.Lerp(colour, Vector3.One, 0.35f) * 0.75f;
            return vertex with { Colour = new(Vector3.Lerp(deep, colour, own[i]), float.Lerp(Darkest, 1, room[i])) };
        }

        return surface with { Vertices = [.. surface.Vertices.Select(Shade)] };
    }

    // What faces a wall or lies within it is only seen while that wall has vanished, so the wall must not darken it.
    private (float Open, float Trust) SampleRoom(Vertex vertex, Thing owner)
    {
        var facesWall = _walls.Any(wall => Vector3.Dot(vertex.Normal, new Viewpoint(wall.Facing, 0).Direction) < -0.5f);
        var sample = Sample(vertex, _room, RoomDirections, RoomReach);
        var ignoresWalls = owner.Role != Role.Wall && (facesWall || sample.Trust < 1);
        return ignoresWalls ? Sample(vertex, _withoutWalls, RoomDirections, RoomReach) : sample;
    }

    private static float[] Openness(Surface surface, Func<Vertex, (float Open, float Trust)> sampleAt)
    {
        var samples = new (float Open, float Trust)[surface.Vertices.Length];
        Parallel.For(0, samples.Length, i => samples[i] = sampleAt(surface.Vertices[i]));

        // A vertex buried in a neighbour would bleed black into plain sight, so it takes after the vertices around it.
        var sums = samples.Select(sample => new Vector2(sample.Open, 1) * sample.Trust * 8).ToArray();
        for (var i = 0; i < surface.Indices.Length; i++)
        {
            var (a, b) = (surface.Indices[i], surface.Indices[i % 3 == 2 ? i - 2 : i + 1]);

            // Only those that face the same way count, or the dark of a joint would spread over a whole tile.
            var likeness = MathF.Pow(MathF.Max(0, Vector3.Dot(surface.Vertices[a].Normal, surface.Vertices[b].Normal)), 8);
            sums[a] += new Vector2(samples[b].Open, 1) * samples[b].Trust * likeness;
            sums[b] += new Vector2(samples[a].Open, 1) * samples[a].Trust * likeness;
        }

        return [.. sums.Select(sum => sum.X / sum.Y)];
    }

    private static (float Open, float Trust) Sample(Vertex vertex, RayCaster blockers, Vector3[] directions, float reach)
    {
        float whole = 0, blocked = 0, buried = 0;
        foreach (var direction in directions)
        {
            var weight = Vector3.Dot(direction, vertex.Normal);
            if (weight < 0.08f)
                continue;

            whole += weight;
            if (blockers.Cast(vertex.Position + vertex.Normal * 0.04f, direction, reach) is not var (distance, fromBehind))
                continue;

            blocked += weight * (1 - distance / reach);
            buried += fromBehind ? weight : 0;
        }

        return (1 - blocked / whole, buried > whole * 0.4f ? 0.04f : 1);
    }

    private static Vector3[] SpreadOverSphere(int count) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            var y = 1 - (2 * i + 1f) / count;
            var (sin, cos) = MathF.SinCos(i * MathF.PI * (3 - MathF.Sqrt(5)));
            return new Vector3(cos * MathF.Sqrt(1 - y * y), y, sin * MathF.Sqrt(1 - y * y));
        }),
    ];
}
