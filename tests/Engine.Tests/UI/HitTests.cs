/*
 * Checks which graphics lie under a screen point, in which order, and how canvas groups lock what
 * is below them. The hit tests build sheets, ask for hits at a point and compare the names front
 * to back. The group test needs no pointer: a small listener component recomputes its lock
 * whenever it is told that its groups changed, and the test reads the stored result.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests;

public sealed class HitTests : IDisposable
{
    /// <summary>
    /// The centre of the test engine's 540 by 960 screen.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void HitsComeByOverlayThenOrderThenNearnessThenTree()
    {
        var camera = _engine.Spawn(new Camera());
        // Even with the lowest order the overlay comes first, so being an overlay outranks
        // SortingOrder.
        _engine.ShowOverlay(Sheet("Overlay")).SortingOrder = -5;
        _engine.Add(Sheet("Near", new Canvas { Camera = camera, PlaneDistance = 10 }));
        _engine.Add(Sheet("High", new Canvas { Camera = camera, PlaneDistance = 90, SortingOrder = 1 }));
        var far = _engine.Add(Sheet("Far", new Canvas { Camera = camera, PlaneDistance = 50 }));
        far.Add([Sheet("Lifted", new Canvas { HasOwnOrder = true, SortingOrder = 2 }), Sheet("First"), Sheet("Second")]);

        // Lifted has order 2 and High order 1, so both precede Near although High is farther away.
        // Near beats Far by distance. Within Far, later siblings come first and the parent last.
        Assert.Equal(["Overlay", "Lifted", "High", "Near", "Second", "First", "Far"], NamesAt(Middle));
        Assert.Equal("Overlay", UiHits.Top(Middle)?.Graphic.Name);

        // A camera that sees no layers takes its canvases out of the hits, while the overlay has
        // no camera and stays.
        camera.VisibleLayers = Layers.None;
        Assert.Equal(["Overlay"], NamesAt(Middle));
    }

    [Fact]
    public void WhatIsClippedSwitchedOffOrScaledAwayIsNotHit()
    {
        _engine.ShowOverlay(
            new UiObject("Clip", Place.Center(10, 10)) { new RectClip(), new UiObject("Wide", Place.Fill(-50)) { new Image() } },
            new UiObject("Passive") { new Image { IsHitTarget = false } },
            new UiObject { new Canvas { IsEnabled = false }, Sheet("Hidden") },
            new UiObject { new CanvasGroup { BlocksPointer = false }, Sheet("Through") },
            Sheet("Shrunk").As(out var shrunk),
            new UiObject("Small", Place.Center(2, 2, x: 40)) { new Image { HitMargin = 15 } });
        shrunk.Transform.LocalScale = Vector3.Zero;

        // Wide reaches 50 units beyond its 10 by 10 clip, but counts only inside it: it is hit at
        // x 270 and no longer at x 300.
        Assert.Equal(["Wide"], NamesAt(Middle));
        // Small spans 309 to 311, and its margin of 15 widens that to 294 to 326, so x 300 hits
        // it.
        Assert.Equal(["Small"], NamesAt(Middle + new Vector2(30, 0)));
    }

    [Fact]
    public void GroupsLockWhatIsBelowThemUnlessItIgnoresItsParents()
    {
        _engine.ShowOverlay(new UiObject
        {
            new CanvasGroup().As(out var outer),
            new UiObject { new Lock().As(out var inside) },
            new UiObject { new CanvasGroup { IgnoresParents = true }, new Lock().As(out var free) },
        });

        outer.Interactable = false;
        Assert.Equal((true, false), (inside.IsLocked, free.IsLocked));

        // A disabled group no longer counts, even though its Interactable is still false. No frame
        // is stepped, so the listener must be told at once.
        outer.IsEnabled = false;
        Assert.False(inside.IsLocked);
    }

    private static UiObject Sheet(string name, Canvas? canvas = null) =>
        canvas == null ? new(name) { new Image() } : new(name) { canvas, new Image() };

    private static string[] NamesAt(Vector2 point)
    {
        List<UiHit> hits = [];
        UiHits.At(point, hits);
        return [.. hits.Select(hit => hit.Graphic.Name)];
    }

    private sealed class Lock : Component, IGroupListener
    {
        public bool IsLocked { get; private set; }

        /// <summary>
        /// Stores the answer at the time of the call, so IsLocked goes stale if a change is not
        /// announced.
        /// </summary>
        public void OnGroupsChanged() => IsLocked = !CanvasGroup.AllowsInteraction(Transform);
    }
}
