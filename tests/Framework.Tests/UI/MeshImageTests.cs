using Engine.Rendering;
using Engine.UI;
using VeltoTools.UI;

namespace VeltoTools.Tests.UI;

public sealed class MeshImageTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ARoundedRectangleFitsItsRadiiAndRebuildsOnlyForThoseInUse()
    {
        var image = _engine.ShowSized(new RoundedRectImage { Radius = 80 }, 200, 100);
        Assert.Equal((16, 18), Counts(image));
        Assert.Equal([(50, 50, 0.5f, 0.5f), (200, 50, 1, 0.5f), (150, 100, 0.5f, 1)], Points(image, 2, 6, 9));

        image.LeftTopRadius = -5;
        Assert.Equal((50, 1), (image.Mesh.Vertices[15].Position.X, image.MeshVersion));

        image.IsCornersLinked = false;
        Assert.Equal([(0, 100, 0.5f, 0.5f), (160, 60, 0.5f, 0.5f)], Points(image, 15, 8));
    }

    [Fact]
    public void ANewSpriteBringsItsOwnTextureCoordinates()
    {
        var atlas = new Texture(100, 100);
        var image = _engine.ShowSized(new RoundedRectImage { Sprite = new(atlas, new(0, 0, 50, 50)) }, 100, 100);
        Assert.Equal(new Vector2(0.5f), image.Mesh.Vertices[10].Uv);

        image.SetSprite(new(atlas, new(50, 0, 50, 25)));
        Assert.Equal(new Vector2(1, 0.25f), image.Mesh.Vertices[10].Uv);
    }

    [Theory]
    [InlineData(0, 8, 0, 0)]
    [InlineData(0.05f, 8, 10, 0.25f)]
    [InlineData(0.5f, 16, 100, 0.5f)]
    [InlineData(0.95f, 24, 190, 0.75f)]
    [InlineData(7, 24, 200, 1)]
    public void AFillIsCutThroughTheSectionItEndsIn(float amount, int vertices, float end, float u)
    {
        var image = _engine.ShowSized(new RoundedRectFillImage { FillAmount = amount }, 200, 40);

        Assert.Equal((vertices, vertices / 8 * 6), Counts(image));
        Assert.Equal([(end, 20, u, 0.5f)], Points(image, vertices - 1));
    }

    [Theory]
    [InlineData(40, new float[] { 0, 1 }, new float[] { 0, 40, 160, 160, 200 })]
    [InlineData(40, new[] { 0, 0.5f, 1 }, new float[] { 0, 40, 100, 160, 160, 200 })]
    [InlineData(40, new[] { 0, 0.1f, 0.9f, 1 }, new float[] { 0, 20, 40, 160, 160, 180, 200 })]
    [InlineData(0, new float[] { 0, 0, 1 }, new float[] { 0, 0, 0, 200, 200 })]
    public void ARoundedGradientHasALineAtEveryStopAndCornerBoundary(float radius, float[] stops, float[] lines)
    {
        var image = _engine.ShowSized(new RoundedRectGradientImage { Radius = radius }, 200, 200);
        image.Stops = [.. stops.Select(location => new GradientStop(location, Color.White))];
        Assert.Equal(lines, Lines(image).Select(vertex => vertex.Position.X));
        Assert.All(image.Mesh.Vertices.ToArray(), vertex => Assert.InRange(vertex.Uv.X, 0, 1));

        image.GradientDirection = RoundedRectGradientImage.Direction.Vertical;
        Assert.Equal(lines, Lines(image).Select(vertex => vertex.Position.Y));
    }

    [Fact]
    public void ARoundedGradientBlendsAnewAfterItsNearCornersAndFollowsUnequalOnes()
    {
        var image = _engine.ShowSized(new RoundedRectGradientImage(), 200, 100);
        Assert.Equal([255, 204, 64, 64, 0], Lines(image).Select(vertex => (int)vertex.Color.A));

        (image.IsCornersLinked, image.LeftBottomRadius) = (false, 10);
        image.Stops = [new(0, Color.White), new(0.15f, Color.White), new(1, Color.White)];
        Assert.Equal([(10, 0, 0.5f, 0), (10, 100, 0.125f, 1)], Points(image, 4, 7));
    }

    [Fact]
    public void RaysReachHalfTheShorterSideAndAreNeverFewerThanTwo()
    {
        var rays = _engine.ShowSized(new RaysImage(), 200, 100);
        Assert.Equal((19, 18), Counts(rays));
        Assert.Equal([(17.321f, -10, 0.673f, 0.4f), (50, -5, 1, 0.5f), (50, 5, 1, 0.5f)], Points(rays, 1, 2, 3));

        rays.RaysCount = 1;
        Assert.Equal((7, 6), Counts(rays));
        Assert.Equal(["Wrong number of rays in object 'RaysImage'. It must be greater or equal to 2."], _engine.Warnings);
    }

    [Theory]
    [InlineData(1, 5, 45, 35, 75)]
    [InlineData(1, 99, 50, 40, 70)]
    [InlineData(0, 5, 5, 5, 195)]
    [InlineData(0.5f, 0, 20, 15, 140)]
    public void AHoleClosesInFromTheWholeImage(float lerp, float padding, float left, float bottom, float right)
    {
        var image = new RectHoleImage { FocusedRect = new(40, 30, 40, 20), Margin = 10, Padding = padding, RectLerp = lerp };
        _engine.ShowSized(image, 200, 100);

        Assert.Equal((20, 24), Counts(image));
        Assert.Equal([(left, bottom, 0, 0), (right, bottom, 0, 0)], Points(image, 2, 17));
    }

    [Theory]
    [InlineData(new float[] { 0, 1 }, 4, 4)]
    [InlineData(new[] { 0.7f, 0.3f }, 8, 6)]
    [InlineData(new[] { 0.5f }, 6, 4)]
    [InlineData(new float[0], 0, 0)]
    public void BandsAreSortedAndReachBothEnds(float[] stops, int vertices, int triangles)
    {
        var image = new MultipleGradientImage { Stops = [.. stops.Select(location => new GradientStop(location, Color.White))] };
        var xs = _engine.ShowSized(image, 100, 10).Mesh.Vertices.ToArray().Select(vertex => vertex.Position.X).ToArray();

        Assert.Equal((vertices, triangles), Counts(image));
        Assert.Equal(xs.Order(), xs);
    }

    private static (int Vertices, int Triangles) Counts(Graphic graphic) =>
        (graphic.Mesh.VertexCount, graphic.Mesh.TriangleCount);

    private static FlatVertex[] Lines(Graphic graphic) => [.. graphic.Mesh.Vertices.ToArray().Chunk(4).Select(line => line[0])];

    private static (float X, float Y, float U, float V)[] Points(Graphic graphic, params int[] indices) =>
    [
        .. indices.Select(index => graphic.Mesh.Vertices[index])
            .Select(vertex => (Round(vertex.Position.X), Round(vertex.Position.Y), Round(vertex.Uv.X), Round(vertex.Uv.Y))),
    ];

    private static float Round(float value) => MathF.Round(value, 3);
}
