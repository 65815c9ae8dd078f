/*
 * Checks generated shapes as closed solids by their edges, volume and normals, both as built and
 * after simplifying. A further test makes sure that simplifying removes triangles from a plain
 * face but keeps a painted mark.
 */
using ContentBuilder.Modelling;
using ContentBuilder.Modelling.Geometry;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Tests;

public sealed class ShapeTests
{
    private static readonly Paint Clay = 0xD9A066;

    /// <summary>
    /// The volumes are those of the ideal forms. The ring is 2 x pi² x 4 x 1² = 79, the outline 3 x
    /// 9 + 6 x 3 = 45 at depth 1, and the pipe a cylinder of 31.4 plus two round ends of 4.2
    /// together.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, double Volume)> Solids = new()
    {
        ["box"] = (Box(2, 3, 4, Clay), 24),
        ["mirrored box"] = (Box(2, 3, 4, Clay).Scale(-1, 1, 1).TurnY(30), 24),
        ["ball"] = (Ball(2, Clay), 33.5),
        ["cup"] = (Cup(2, 2, 3, Clay, wall: 0.5, round: 0.1), 20),
        ["ring"] = (Ring(4, 1, Clay), 79),
        ["pipe"] = (Pipe(1, Clay, [(0, 0, 0), (0, 10, 0)]), 35.6),
        ["concave outline"] = (Extrude(1, Clay, [(0, 0), (0, 9), (3, 9), (3, 3), (9, 3), (9, 0)]), 45),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AFormIsClosedAndFacesOutwardsBeforeAndAfterSimplifying(string name)
    {
        var (shape, volume) = Solids[name];

        foreach (var surface in new[] { shape.Surfaces[0], Simplifier.Simplify(shape.Surfaces[0]) })
        {
            // Edges keep their direction. In a closed surface, neighbouring triangles run along
            // their common edge in opposite directions, so every edge needs its reverse.
            var edges = surface.Indices.Chunk(3).SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
            Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
            // Each triangle adds the signed volume of its pyramid to the origin, so a form turned
            // inside out gives a negative sum. The mirrored box must still give +24. The 8% allows
            // for flat facets on round forms.
            Assert.Equal(volume, surface.Triangles.Sum(t => Vector3.Dot(t.A, t.Facing) / 3), volume * 0.08);
            Assert.All(surface.Indices.Chunk(3).Zip(surface.Triangles), pair =>
                Assert.True(Vector3.Dot(surface.Vertices[pair.First[0]].Normal, pair.Second.Facing) > 0));
        }
    }

    [Fact]
    public void SimplifyingThinsAPlainFaceAndKeepsAMarkOnIt()
    {
        var floor = Box(20, 1, 20, Clay).Painted(p => p.Length() < 1.1f ? 0x202020 : Clay).Surfaces[0];

        var simple = Simplifier.Simplify(floor);

        // The lower bound rules out an empty surface, which would otherwise pass as well thinned.
        Assert.InRange(simple.Indices.Length, 1, floor.Indices.Length / 3);
        Assert.Equal(floor.Vertices.Count(v => v.Colour.X < 0.1f), simple.Vertices.Count(v => v.Colour.X < 0.1f));
    }
}
