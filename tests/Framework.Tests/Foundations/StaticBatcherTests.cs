using Engine.Rendering;

namespace VeltoTools.Tests;

public sealed class StaticBatcherTests
{
    private static readonly Vertex[] Corners =
        [new(new(0, 0, 0), Color.White), new(new(0, 1, 0), Color.White), new(new(1, 0, 0), Color.White)];

    [Fact]
    public void MergedMeshesDrawTheSamePictureInFewerDraws()
    {
        using var engine = new DrawingEngine();
        engine.Spawn(new Camera { Backdrop = new(Color.Black) }).Transform.Position = new(0, 0, -12);
        Material[] materials = [Paint(0xD05040), Paint(0x4070D0)];
        var sources = SceneObject.Create("Sources");
        for (var i = 0; i < 6; i++)
        {
            var piece = SceneObject.Create("Piece", sources.Transform);
            piece.Add(new MeshRenderer { Mesh = new(Corners, [0, 1, 2]), Material = materials[i % 2] });
            (piece.Transform.Position, piece.Transform.Angles) = (new(0, 2 * i - 6, 0), new(0, 8 * i, 20 * i));
            piece.Transform.LocalScale = new(i < 3 ? 1 : -1.5f, 1, 1);
        }

        var batcher = SceneObject.Create("Batcher", sources.Transform).Add(new RuntimeStaticBatcher { SourcesRoot = sources });
        batcher.Transform.Position = new(3, 2, 1);
        var (before, drawsBefore) = Look(engine);

        batcher.Batch();
        batcher.Batch();

        var (after, drawsAfter) = Look(engine);
        Assert.Equal(materials, batcher.Require<MeshRenderer>().Materials);
        Assert.Equal(drawsBefore - 4, drawsAfter);
        Assert.InRange(after.Count(color => color.R > 0.1f), 5000, 50000);
        Assert.InRange(before.Pixels.ToArray().Zip(after.Pixels.ToArray())
            .Count(pair => !Picture.AreAlike(pair.First.Unpack(), pair.Second.Unpack())), 0, 50);
    }

    [Fact]
    public void ADestroyedMeshIsReportedAndLeftAlone()
    {
        using var engine = new TestEngine();
        var source = engine.Spawn(new MeshRenderer { Mesh = new(Corners, [0, 1, 2]) });
        source.Mesh!.DestroyNow();

        engine.Spawn(new RuntimeStaticBatcher { SourcesRoot = source.Owner }).Batch();

        engine.ExpectError("Not readable mesh");
        Assert.True(source.IsEnabled);
    }

    [Fact]
    public void ChunksStayBelowTheVertexLimit()
    {
        using var engine = new TestEngine();
        using var buffer = new RuntimeStaticBatcherBuffer();
        var (large, output) = (new Mesh(new Vertex[30_000], [0, 1, 2]), new Mesh());
        for (var i = 0; i < 3; i++)
            buffer.Add(Material.Clay, new(large, 0, Matrix4x4.Identity));

        Assert.Equal([Material.Clay, Material.Clay], buffer.CombineInChunks(output));
        Assert.Equal([new(0, 6), new IndexRange(6, 3)], output.Sections);
    }

    private static Material Paint(uint rgb) => new(Material.Painted) { Color = Color.Hex(rgb) };

    private static (Picture, int Draws) Look(DrawingEngine engine)
    {
        // The first picture also draws the shadow map.
        engine.Step();
        engine.Capture();
        return (engine.Capture(), Drawing.DrawCount);
    }
}
