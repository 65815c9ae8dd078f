/*
 * Checks that the camera's conversions between screen and world match the pixels drawn, that it
 * can render into a target, and that bounds and the main camera work without drawing. Drawn cases
 * use DrawingEngine with a tall screen of 90 by 160, so a mistaken aspect shows up. The last case
 * uses the plain TestEngine.
 */
using Engine.Rendering;
using static Engine.Tests.Rendering.Shapes;

namespace Engine.Tests.Rendering;

public class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsAgreeWithWhatIsDrawn(bool isOrthographic)
    {
        using var engine = new DrawingEngine(configure: platform => platform.ScreenSize = new Vector2(90, 160));
        var camera = engine.AddCamera();
        camera.IsOrthographic = isOrthographic;
        camera.Transform.Angles = new Vector3(30, -20, 0);
        // The third number is the depth, which WorldToScreen must give back as z. The red square
        // is then centred on this point, so pixel (70, 30) has to be red.
        var point = camera.ScreenToWorld(new Vector2(70, 30), 12);
        engine.AddPlainSquare(point, 1, Red);

        Assert.Equal(0, Vector3.Distance(new Vector3(70, 30, 12), camera.WorldToScreen(point)), 0.01);
        var ray = camera.ScreenToRay(new Vector2(70, 30));
        // Measured from the ray's own origin, which holds in both projections, since orthographic
        // rays do not start from one shared point.
        Assert.Equal(0, Vector3.Distance(ray.PointAt(Vector3.Distance(ray.Origin, point)), point), 0.01);
        engine.Capture().AssertColor(70, 30, Red);
    }

    [Fact]
    public void ACameraRendersIntoATargetWithThatTargetsAspectAndThenReturnsToTheScreen()
    {
        using var engine = new DrawingEngine(configure: platform => platform.ScreenSize = new Vector2(90, 160));
        var camera = engine.AddCamera();
        engine.AddPlainSquare(new(4, 4, 0), 2, Red);
        var target = RenderTarget.Rent(50, 50, hasDepth: true, samples: 2);

        camera.RenderTo(target);

        // Ten units across 50 pixels make five pixels a unit, so a square of side 2 covers 10 by
        // 10. With the screen's aspect the view would reach only about 2.8 to the side and miss
        // the square, which begins at 3.
        Assert.Equal(100, new Picture(target).Count(color => color == Red));
        new Picture(target).AssertColor(45, 45, Red);
        Assert.Equal(new Vector2(90, 160), camera.PixelSize);
    }

    [Fact]
    public void WithoutADeviceThereAreStillBoundsAMainCameraAndABlankPicture()
    {
        using var engine = new TestEngine();
        var first = engine.Spawn(new Camera { IsMain = true });
        var second = engine.Spawn(new Camera { IsMain = true });
        var square = engine.AddSquare(new(1, 2, 3), 2, Red);
        square.Owner.IsActive = false;
        square.Transform.LocalScale = new Vector3(2);
        var target = RenderTarget.Rent(8, 8, hasDepth: true);

        first.RenderTo(target);
        engine.Step();

        // A side of 2 scaled by 2 gives 4, and bounds must be right even though the square is
        // inactive.
        Assert.Equal(Bounds.Around(new(1, 2, 3), new(4, 4, 0)), square.Bounds);
        Assert.Equal(new byte[8 * 8 * 3], target.ToTexture(TextureFormat.Rgb24).RawData);
        // The main camera spawned last wins, and destroying it hands the role back to the earlier
        // one.
        Assert.Same(second, Camera.Main);
        second.Owner.DestroyNow();
        Assert.Same(first, Camera.Main);
    }
}
