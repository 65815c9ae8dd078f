/*
 * Checks that places, transforms, screen changes and camera canvases put rectangles where they
 * belong. Most tests show a child on an overlay and compare its world rectangle with one worked
 * out from the 540 by 960 screen. The resize test counts notifications through a listener
 * component, and the camera test converts points between screen and canvas in both directions.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests;

public sealed class UiRectTests : IDisposable
{
    private readonly TestEngine _engine = new();

    /// <summary>
    /// Offsets from a right or top edge count inwards: TopRight with x 20 and y 10 starts at 540 -
    /// 100 - 20 = 420 and 960 - 50 - 10 = 900. The pivoted entries expect that changing the pivot
    /// leaves the rectangle where it was.
    /// </summary>
    public static TheoryData<Place, Rect> Places => new()
    {
        { Place.Fill(), new(0, 0, 540, 960) },
        { Place.Fill(left: 10, top: 30), new(10, 0, 530, 930) },
        { Place.TopRight(100, 50, x: 20, y: 10), new(420, 900, 100, 50) },
        { Place.TopRight(100, 50, x: 20, y: 10).Pivoted(Alignment.BottomLeft), new(420, 900, 100, 50) },
        { Place.Center(100, 50, x: 20, y: 10), new(240, 465, 100, 50) },
        { Place.AlongBottom(80, y: 5, margin: 20), new(20, 5, 500, 80) },
        { Place.AlongRight(40, margin: 10).Pivoted(Alignment.Top), new(500, 10, 40, 940) },
        { Place.Share(0.5f, 0, 1, 0.25f), new(270, 0, 270, 240) },
    };

    public void Dispose() => _engine.Dispose();

    [Theory]
    [MemberData(nameof(Places))]
    public void APlaceAndItsClonePutTheRectangleThere(Place place, Rect expected)
    {
        var child = new UiObject("Child", place) { new UiObject("Inner") };
        var canvas = _engine.ShowOverlay(child);

        Assert.Equal(expected, child.UiRect.WorldRect);
        // Inner fills its parent, so its rectangle equals the expected one only if both the clone
        // and its child are laid out correctly.
        Assert.Equal(expected, child.Clone(canvas.Transform).Transform.Children[0].UiRect.WorldRect);
    }

    [Fact]
    public void MovingTheTransformMovesTheOffsetAndCornersMoveAlone()
    {
        var rect = new UiObject("Child", Place.TopLeft(100, 100)).UiRect;
        _engine.ShowOverlay(rect.Owner);

        rect.Position = new(30, 900, 5);
        // The offset is measured from the anchor at the top left corner (0, 960), hence 900 - 960
        // = -60. Depth is not part of the offset and stays in LocalPosition.
        Assert.Equal((new Vector2(30, -60), 5f), (rect.Offset, rect.LocalPosition.Z));

        rect.MaxOffset += new Vector2(10, 20);
        // The rectangle spanned 30 to 130 and 800 to 900. Only the upper right corner moves, so
        // the size grows by 10 and 20 while the lower left stays.
        Assert.Equal(new Rect(30, 800, 110, 120), rect.WorldRect);
    }

    [Fact]
    public void AResizeOfTheScreenReachesOnlyWhatStretches()
    {
        _engine.ShowOverlay(
            new UiObject { new ResizeCounter().As(out var stretched) },
            new UiObject("Fixed", Place.TopRight(10, 10)) { new ResizeCounter().As(out var corner) });
        // Forgets notifications from the first placement, so only the screen change is counted.
        stretched.Count = 0;

        _engine.Platform.ScreenSize = new(600, 800);
        _engine.Step(2);

        // The second step must not notify again. The fixed child follows its corner without
        // changing size, so it hears nothing.
        Assert.Equal((1, 0), (stretched.Count, corner.Count));
        Assert.Equal(new Vector2(600, 800), corner.UiRect.WorldRect.Max);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AScaledCanvasFillsTheViewOfItsCamera(bool isOrthographic)
    {
        var camera = _engine.Spawn(new Camera { IsOrthographic = isOrthographic, OrthographicSize = 960 });
        // The tilted camera ensures that the canvas is placed along the view direction and not
        // along a world axis.
        camera.Transform.Angles = new(20, 70, 0);
        var canvas = new Canvas { Camera = camera, PlaneDistance = 900 };
        _engine.Add(new UiObject { canvas, new ScreenScaler() });

        // An orthographic size of 960 is half the view's height, so the canvas is 1920 high. The
        // screen is half as large in each direction, hence the factor 0.5.
        Assert.Equal((new Vector2(1080, 1920), 0.5f), (canvas.UiRect.Size, canvas.ScaleFactor));
        Assert.True(Vector2.Distance(new(540, 960), canvas.UiRect.ScreenToLocal(new(540, 960))) < 0.1f);
        // Canvas coordinates start at the centre, so -270 halves to -135 and lands at 270 - 135 =
        // 135 on the screen.
        Assert.True(Vector2.Distance(new(135, 480), canvas.UiRect.LocalToScreen(new(-270, 0))) < 0.1f);
        Assert.Equal(900, camera.WorldToScreen(canvas.Transform.Position).Z, 0.01f);
    }

    private sealed class ResizeCounter : UiComponent, IResizeListener
    {
        public int Count { get; set; }

        public void OnResized() => Count++;
    }
}
