using Engine.Navigation;
using Engine.Rendering;
using Engine.UI;

namespace VeltoTools.Tests.Foundations;

public sealed class SceneComponentTests
{
    [Theory]
    [InlineData(1080, 2400, 71.6, 960)]
    [InlineData(1080, 1920, 60, 960)]
    [InlineData(1536, 2048, 45, 720)]
    public void TheGameCameraFitsTheScreenAlsoAfterAResize(int width, int height, double fov, double size)
    {
        using var engine = new TestEngine(configure: platform => platform.ScreenSize = new(300, 900));
        var camera = new Camera { FieldOfView = 45 };
        engine.Add(new SceneObject { camera, new GameCamera() });
        Assert.True(camera.FieldOfView > 80);

        engine.Platform.ScreenSize = new(width, height);
        engine.Step();

        Assert.Equal(fov, camera.FieldOfView, 0.05);
        Assert.Equal(size, camera.OrthographicSize, 0.01);
    }

    [Fact]
    public void FogAndWalkSurfacesAreDrawnForTheirCameraOnly()
    {
        using var engine = new DrawingEngine();
        var camera = new Camera { IsOrthographic = true };
        var viewer = new NavMeshViewer { Material = Material.Unlit, NonWalkableColor = new(1, 0, 0), Offset = new(0, 0, 5) };
        engine.Add(new SceneObject { camera, new CameraFogModule { FogMode = FogMode.Enabled }, viewer });
        Vector3[] corners = [new(-1, -1, 0), new(0, 1, 0), new(1, -1, 0)];
        engine.Spawn(new WalkSurface { Vertices = corners, Indices = [0, 1, 2], Areas = [1] });
        var hadFog = false;
        camera.Rendering += () => hadFog = Drawing.IsFogEnabled;

        engine.Capture().AssertColor(270, 480, new Color(1, 0, 0));

        Assert.True(hadFog);
        Assert.False(Drawing.IsFogEnabled);
    }

    [Fact]
    public void EveryDragHandlerIsCalledAndAPauseEndsTheDragOnce()
    {
        using var engine = new TestEngine();
        var relay = new Draggable();
        var dragged = engine.Add(new SceneObject { relay, new DraggableMobile() });
        var ends = 0;
        relay.DragEnded += _ => true;
        relay.DragEnded += _ => ++ends < 0;
        PointerMessage.DragBegan.Send(dragged, new PointerEvent());

        foreach (var kind in new[] { PlatformEventKind.Paused, PlatformEventKind.Resumed, PlatformEventKind.Paused })
            engine.Platform.Send(new PlatformEvent(kind));
        engine.Step();

        Assert.Equal((1, true, false), (ends, relay.IsDragEndedCancelled, relay.IsDragBeganCancelled));
    }

    [Fact]
    public void AJointHalvesTheDistanceUntilItIsNearlyGone()
    {
        using var engine = new TestEngine();
        var pulled = engine.Add(new SceneObject("Pulled", new Transform { LocalPosition = Vector3.UnitX })).Transform;
        engine.Spawn(new PullJoint { PulledObject = pulled, Speed = 0.5f });

        engine.Step(2);
        Assert.Equal(0.25f, pulled.Position.X);
        engine.Step(20);
        Assert.Equal(1f / 128, pulled.Position.X);
    }

    [Theory]
    [InlineData("Unknown")]
    [InlineData("Broken")]
    public void ASceneThatCannotBeLoadedFailsByName(string name)
    {
        using var engine = new TestEngine();
        Scenes.Register("Broken", SceneObject () => throw new IOException());
        Scenes.Register("Sound", () => new SceneObject());

        var error = Assert.Throws<InvalidOperationException>(() => engine.Await(SceneManagerUtils.LoadBuiltInSceneAsync(name)));

        Assert.Equal($"Failed to load scene '{name}'", error.Message);
        Assert.True(engine.Await(SceneManagerUtils.LoadBuiltInSceneAsync("Sound")).IsLoaded);
    }
}
