/*
 * Checks how interface parts relate to the screen around them: lifting a canvas above other
 * screens, reusing a blurred snapshot, fitting to the parent's width and being seen inside a
 * viewport. The constructor gives each test a fresh engine, a camera and a "Coins" canvas that
 * carries the lift. Attach only takes effect as the engine runs, so tests await its task or step
 * the engine before reading State.
 */
using Engine.Rendering;
using Engine.UI;
using VeltoTools.UI;

namespace VeltoTools.Tests.UI;

public sealed class StackingTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly SortingOrderComponent _lift = new();
    private readonly Camera _camera;

    public StackingTests()
    {
        // The camera has to exist before AddScreen, which hands it to each canvas.
        _camera = _engine.Spawn(new Camera { IsOrthographic = true, OrthographicSize = 480 });
        AddScreen(0, 900).Owner.Add(new UiObject("Coins") { new Canvas { SortingOrder = -3 }, _lift });
    }

    /// <summary>
    /// Order and depth are read together, since a lift changes both: the order follows the target
    /// canvas, and Z is the target's distance minus the 900 of the home screen.
    /// </summary>
    private (bool, int, float) State =>
        (_lift.Canvas.HasOwnOrder, _lift.Canvas.SortingOrder, _lift.Transform.LocalPosition.Z);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void TheNewestLiftHoldsAndLiftsAreUndoneInAnyOrder()
    {
        Canvas a = AddScreen(1, 890), b = AddScreen(2, 880);
        // The last lift wins: order 2 + 1 = 3 and depth 880 - 900 = -20.
        _engine.Await(Task.WhenAll(_lift.Attach(a, 1), _lift.Attach(a, 5), _lift.Attach(b, 1)));
        Assert.Equal((true, 3, -20), State);

        // Removes only the newer lift to a, the one by 5. The state stays, because b is still on
        // top.
        _lift.Detach(a);
        Assert.Equal((true, 3, -20), State);

        // The remaining lift to a gives 1 + 1 = 2; the removed one would have given 6.
        _lift.Detach(b);
        Assert.Equal((true, 2, -10), State);

        _lift.Detach(a);
        Assert.Equal((false, -3, 0), State);
    }

    [Fact]
    public void ALiftThatIsUndoneOrLosesItsOwnerBeforeItTakesEffectNeverDoes()
    {
        Canvas undone = AddScreen(1, 890), closed = AddScreen(2, 880);
        var attaching = Task.WhenAll(_lift.Attach(undone), _lift.Attach(closed));
        // Both lifts are still pending here: one is withdrawn and the other loses its canvas, yet
        // the joint task must complete.
        _lift.Detach(undone);
        closed.Owner.DestroyNow();
        _engine.Await(attaching);
        Assert.Equal((false, -3, 0), State);

        var orphaned = _lift.Attach(undone);
        _lift.DestroyNow();
        _engine.Step(2);
        Assert.True(orphaned.IsCanceled);
    }

    [Fact]
    public void ASnapshotIsReusedUntilTheScreenChangesSize()
    {
        var blur = _engine.ShowSized(new TextureImage(), 10, 10).Owner.Add<UIBluredBackgroundImage>();
        blur.UpdateImage(null);
        Assert.Null(blur.OutputImage.Picture);

        blur.UpdateImage(_camera);
        var first = blur.OutputImage.Picture;
        // Without an argument the earlier camera is used again.
        blur.UpdateImage();
        Assert.Same(first, blur.OutputImage.Picture);
        Assert.Equal(new Vector2(270, 480), first!.Size);

        // The snapshot is half the screen in each direction, so 100 by 200 becomes 50 by 100.
        _engine.Platform.ScreenSize = new(100, 200);
        blur.UpdateImage();
        Assert.Equal(new Vector2(50, 100), blur.OutputImage.Picture!.Size);
    }

    /// <summary>
    /// A width of 200 times 2.7 gives 540. A width of zero allows no such ratio, and the scale
    /// stays 1.
    /// </summary>
    [Theory]
    [InlineData(200, 2.7f)]
    [InlineData(0, 1)]
    public void AScaleFitterMatchesItsParentsWidth(float width, float scale)
    {
        var fitter = _engine.ShowSized(new UIScaleFitter(), width, 10);
        _engine.Step();

        Assert.Equal(new Vector3(scale), fitter.Transform.LocalScale);
    }

    /// <summary>
    /// At -50 the item ends exactly at the viewport's edge, and touching does not count. A scale of
    /// -1 mirrors it about its left edge, so from 120 it covers 70 to 120.
    /// </summary>
    [Theory]
    [InlineData(-50, 1, false)]
    [InlineData(-49, 1, true)]
    [InlineData(120, -1, true)]
    public void AnItemIsVisibleOnlyIfItOverlapsTheViewport(float x, float scale, bool isVisible)
    {
        UiObject viewport = new("Viewport", Place.BottomLeft(100, 100)), item = new("Item", Place.BottomLeft(50, 50, x));
        _engine.ShowOverlay(viewport, item);
        item.Transform.LocalScale = new(scale, 1, 1);

        Assert.Equal(isVisible, item.UiRect.IsVisibleInScroll(viewport.UiRect));
    }

    private Canvas AddScreen(int order, float distance) =>
        _engine.Add(new UiObject { new Canvas { Camera = _camera, SortingOrder = order, PlaneDistance = distance } })
            .Require<Canvas>();
}
