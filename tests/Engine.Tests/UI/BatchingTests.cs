/*
 * Checks how overlay canvases gather graphics into draws, rebuild meshes, order scene meshes
 * beneath canvases and avoid allocation. The tests build a small tree of patches, show it through
 * one engine, then read back either pixels of a captured picture or counters such as BatchCount
 * and MeshVersion. Counters are read after a capture or an explicit painter update, because that
 * work brings them up to date. xUnit creates a new instance for each test, so the engine is never
 * shared between tests.
 */
using Engine.Rendering;
using Engine.UI;
using static Engine.Tests.Rendering.Shapes;

namespace Engine.Tests;

public sealed class BatchingTests : IDisposable
{
    private readonly DrawingEngine _engine = SmallEngine();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The four graphics differ in sprite, colour and kind, and the label even sits below a
    /// RectClip, yet none of this may split the draw.
    /// </summary>
    [Fact]
    public void SpritesPlainColoursAndTextShareOneDraw()
    {
        var canvas = _engine.ShowOverlay(
            Patch(0, Red),
            Patch(0, Color.White, Sprite.Load("ui/coin")),
            new UiObject { new RectClip(), new UiObject("Text", Place.Fill(20)) { new Label { Text = "7" } } },
            Patch(0, Color.White, Sprite.Load("ui/panel")));

        _engine.Capture();
        Assert.Equal(1, canvas.BatchCount);
    }

    /// <summary>
    /// Patches are 20 wide and the green one spans 40 to 60. Blue at 80 overlaps nothing, so it
    /// joins the red patch's draw and two remain. Blue at 45 spans 45 to 65 and would slip beneath
    /// green if drawn early, so it needs a third draw.
    /// </summary>
    [Theory]
    [InlineData(80, 2)]
    [InlineData(45, 3)]
    public void AGraphicJoinsAnEarlierDrawOnlyIfItCoversNothingInBetween(int x, int draws)
    {
        Sprite first = new(Texture.White), second = new(Texture.White.ToTexture(TextureFormat.Rgba32));
        var canvas = _engine.ShowOverlay(Patch(0, Red, first), Patch(40, Green, second), Patch(x, Blue, first));

        _engine.Capture().AssertColor(x + 5, 10, Blue);
        Assert.Equal(draws, canvas.BatchCount);
    }

    [Fact]
    public void OnlyWhatChangedIsRebuilt()
    {
        var canvas = _engine.ShowOverlay(Patch(0, Red).As(out var moved), Patch(40, Green).As(out var painted));
        var mesh = canvas.Painter.Update().Mesh;
        var uploads = mesh.Version;
        // An idle frame must leave the mesh version as it was, which shows that nothing was
        // uploaded again.
        _engine.Step();
        _engine.Capture();
        Assert.Equal(uploads, mesh.Version);

        moved.UiRect.Offset = new(0, 50);
        painted.Require<Image>().Color = Blue;
        var picture = _engine.Capture();

        picture.AssertColor(5, 55, Red);
        picture.AssertColor(45, 5, Blue);
        // Moving a graphic keeps its own mesh at version 1, while a new colour rebuilds it to
        // version 2.
        Assert.Equal((1, 2), (moved.Require<Image>().MeshVersion, painted.Require<Image>().MeshVersion));
    }

    /// <summary>
    /// Red is nearest at depth -50 but belongs to the lower canvas, so it loses to both others.
    /// Within the higher canvas nearness decides, and green at 50 covers blue at 90.
    /// </summary>
    [Fact]
    public void MeshesOfAHigherCanvasCoverNearerOnesOfALowerCanvas()
    {
        Canvas higher = _engine.ShowOverlay(), lower = _engine.ShowOverlay();
        higher.SortingOrder = 1;
        foreach (var (canvas, depth, color) in new[] { (higher, 50, Green), (higher, 90, Blue), (lower, -50, Red) })
            _engine.AddPlainSquare(new(0, 0, depth), 40, color).Transform.MoveUnder(canvas.Transform);

        _engine.Capture().AssertColor(50, 50, Green);
    }

    [Fact]
    public void IdleAndScrollingFramesAllocateNothing()
    {
        var list = new UiObject("List", Place.AlongLeft(0))
        {
            new RowLayout(),
            Enumerable.Range(0, 20).Select(_ => new UiObject("Item", Place.Center(30, 30)) { new Label { Text = "8" } }),
        };
        var shape = new Image { Sprite = Sprite.Load("ui/circle") };
        _engine.ShowOverlay(new UiObject { shape, new StencilMask(), new RectClip(), list });
        _engine.AddSquare(default, 20, Red).Transform.MoveUnder(list.Transform);

        // Two warm-up rounds visit the same offsets as the measured one, so buffers and caches
        // have already grown when counting begins.
        Frames();
        Frames();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (var frame = 0; frame < 20; frame++)
            {
                // The integer division comes first, so the offset changes on every second frame:
                // 0, 0, -25, -25, down to -225. Idle and scrolling frames are thus both measured.
                list.UiRect.Offset = new(frame / 2 * -25, 0);
                _engine.Step();
                Drawing.DrawScreen();
                UiHits.Top(new(50));
            }
        }
    }

    private static UiObject Patch(float x, Color color, Sprite? sprite = null) =>
        new("Patch", Place.BottomLeft(20, 20, x)) { new Image { Color = color, Sprite = sprite } };
}
