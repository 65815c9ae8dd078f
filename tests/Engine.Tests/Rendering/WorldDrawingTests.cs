/*
 * Checks what the engine draws by building a small scene, capturing a frame and reading pixels out
 * of it. The world tests add squares or sprites in front of a camera, while the interface test
 * draws straight into the callback for it and needs no camera. Expected pixels follow from a scale
 * of 10 pixels to a world unit, with the world origin at pixel (50, 50) and y pointing up, so
 * world (1, 1) is pixel (60, 60). Settings and textures are also changed between captures to show
 * that a running engine picks the change up.
 */
using Engine.Rendering;
using static Engine.Tests.Rendering.Shapes;

namespace Engine.Tests.Rendering;

public class WorldDrawingTests
{
    [Fact]
    public void NearerThingsHideFartherOnesAndGlassBlendsOverBoth() => Isolated.Run(static () =>
    {
        using var engine = SmallEngine();
        engine.AddCamera();
        // The glass is added first and the farthest square last, so drawing in order of creation
        // would fail: the picture has to come from depth, where a smaller z is nearer.
        engine.AddPlainSquare(new(3, 3, -2), 2, Blue.WithAlpha(0.5f));
        engine.AddPlainSquare(new(2, 2, 0), 4, Red);
        engine.AddPlainSquare(new(0, 0, 1), 4, Green);

        var picture = engine.Capture();

        picture.AssertColor(10, 10, Color.Black);
        picture.AssertColor(40, 40, Green);
        picture.AssertColor(60, 60, Red);
        // World (3, 3) lies under the glass and the red square but outside the green one, so half
        // blue over red gives (0.5, 0, 0.5).
        picture.AssertColor(80, 80, new Color(0.5f, 0, 0.5f));
    });

    [Fact]
    public void ALaterCameraDrawsItsOwnLayersOnTopAndLeavesHostedRenderersOut()
    {
        using var engine = SmallEngine();
        // This camera is created first but has the higher order, so order and not creation decides
        // who draws last. With no backdrop it leaves the lower camera's picture standing, which is
        // why red survives at (30, 30).
        var upper = engine.AddCamera();
        (upper.Order, upper.Backdrop, upper.VisibleLayers) = (1, null, Layers.UI);
        engine.AddCamera().VisibleLayers = Layers.World;
        // Red is much nearer than green, yet green wins at the centre because its layer belongs to
        // the camera that draws later; depth does not carry over between the two.
        engine.AddPlainSquare(new(0, 0, -5), 6, Red);
        engine.AddPlainSquare(new(0, 0, 5), 2, Green).Owner.Layer = Layers.UI;
        engine.AddPlainSquare(new(4, 4, 0), 2, Blue).Owner.Layer = Layers.Offstage;
        engine.AddPlainSquare(new(-4, -4, 0), 2, Blue).Transform.MoveUnder(engine.Spawn(new Host()).Transform);

        var picture = engine.Capture();

        picture.AssertColor(50, 50, Green);
        picture.AssertColor(30, 30, Red);
        // Neither blue square may show: one is on a layer that no camera here sees, the other sits
        // below a renderer host.
        Assert.Equal(0, picture.Count(color => color.B > 0));
    }

    [Fact]
    public void AMirroredMeshKeepsItsFrontAndATurnedOneShowsNoBack()
    {
        using var engine = SmallEngine();
        engine.AddCamera();
        // A negative scale on one axis reverses the winding of the triangles, so culling by
        // winding alone would drop this square as a back face.
        engine.AddPlainSquare(new(-2, 0, 0), 2, Red).Transform.LocalScale = new Vector3(-1, 1, 1);
        engine.AddPlainSquare(new(2, 0, 0), 2, Red).Transform.Angles = new Vector3(0, 180, 0);

        var picture = engine.Capture();

        picture.AssertColor(30, 50, Red);
        picture.AssertColor(70, 50, Color.Black);
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0.09f, 0.5f)]
    [InlineData(1, 0)]
    public void AWallFadesAsItTurnsItsBack(float away, float presence)
    {
        using var engine = SmallEngine();
        engine.AddCamera();
        // The camera looks along +z, so a negative z in the facing points at it and a positive one
        // away. Just past edge-on, at 0.09, the wall is half present and mixes evenly with the
        // black behind it.
        engine.AddPlainSquare(default, 4, Red).Facing = new Vector3(1, 0, away);

        engine.Capture().AssertColor(50, 50, new Color(presence, 0, 0));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    [InlineData(4, true)]
    [InlineData(8, true)]
    public void AntiAliasingSoftensASlantedEdge(int samples, bool isSoft)
    {
        using var engine = SmallEngine();
        engine.AddCamera();
        engine.AddPlainSquare(default, 6, Red).Transform.Angles = new Vector3(0, 0, 20);
        // Capturing once before the setting changes makes the engine switch sample counts while
        // running instead of starting with them.
        engine.Capture();

        Quality.AntiAliasing = samples;

        // The outline of a square 60 pixels wide is about 240 pixels long, so softened edges give
        // far more than 50 in-between reds.
        Assert.Equal(isSoft, engine.Capture().Count(color => color.R is > 0.1f and < 0.9f) > 50);
    }

    [Fact]
    public void EdgeSmoothingLeavesFlatGraphicsSharpAndThePictureOpaque()
    {
        using var engine = SmallEngine();
        Quality.AntiAliasing = Quality.SmoothedEdges;
        engine.AddCamera();
        engine.AddPlainSquare(default, 6, Red);
        var sprite = engine.Spawn(new SpriteRenderer { Sprite = new Sprite(Texture.White) { Density = 1 }, Color = Green });
        (sprite.Transform.Position, sprite.Transform.Angles) = (new Vector3(4, 4, 0), new Vector3(0, 0, 20));

        // Green comes from the tilted sprite alone, so a partial green would mean its edge had
        // been smoothed. The alpha check covers the whole picture.
        Assert.Equal(0, engine.Capture().Count(color => color.G is > 0 and < 1 || color.A < 1));
    }

    [Fact]
    public void ASpriteIsDrawnUprightFromItsPivotWithoutDarkFringes()
    {
        using var engine = SmallEngine();
        engine.AddCamera().Backdrop = new Backdrop(Color.White);
        var texture = new Texture(1, 2);
        // Only the upper texel is filled. The lower one must let the white backdrop through.
        texture.Write(0, 1, 1, 1, [255, 0, 0, 255]);
        var cornered = new Sprite(texture) { Density = 0.5f, Pivot = Vector2.Zero };
        var sprite = engine.Spawn(new SpriteRenderer { Sprite = cornered });

        var picture = engine.Capture();

        // One texel at a density of 0.5 spans 2 units, so 1 by 2 texels become 2 by 4, growing up
        // and right from the pivot in the corner.
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(2, 4, 0)), sprite.Bounds);
        picture.AssertColor(60, 85, Red);
        picture.AssertColor(60, 55, Color.White);
        // Red and white both have full red, so a darker pixel could only come from the empty
        // texel's colour bleeding in where the two texels are filtered together.
        Assert.Equal(0, picture.Count(color => color.R < 0.98f));

        // The texture has already been drawn, so this write has to reach the next frame without
        // replacing the sprite.
        texture.Write(0, 0, 1, 1, [0, 0, 255, 255]);
        picture = engine.Capture();
        picture.AssertColor(60, 55, Blue);
        picture.AssertColor(60, 85, Red);
    }

    [Fact]
    public void TheInterfaceIsClippedByScissorAndNestedMasks()
    {
        using var engine = SmallEngine();
        var quad = new FlatMesh();
        Drawing.DrawingInterface += context =>
        {
            void Fill(float left, float right, Color color, StencilState stencil)
            {
                // One mesh is refilled for the five draws, so a draw must keep the corners it was
                // given even though the mesh changes before the frame ends.
                quad.SetQuad(new(left, 0), new(right, 100), default, color);
                context.Stencil = stencil;
                context.Draw(quad, quad.Whole, Matrix4x4.Identity, null);
            }

            context.Scissor = new Rect(0, 0, 100, 50);
            // Depth becomes 1 over 20 to 60, then 2 where the hidden second mask overlaps it, 40
            // to 60. Red fills only that overlap, the pop takes it back to 1, and white then lands
            // on 55 to 60.
            Fill(20, 60, Blue, StencilState.Push(0, showGraphic: true));
            Fill(40, 80, Green, StencilState.Push(1, showGraphic: false));
            Fill(0, 100, Red, StencilState.Inside(2));
            Fill(40, 80, Green, StencilState.Pop(1));
            Fill(55, 100, Color.White, StencilState.Inside(1));
        };

        var picture = engine.Capture();

        int[] columns = [10, 30, 50, 57, 70];
        Assert.Equal([Color.Black, Blue, Red, Color.White, Color.Black], columns.Select(x => picture[x, 25]));
        // Column 50 is red at row 25, but row 75 lies beyond the scissor's 50.
        picture.AssertColor(50, 75, Color.Black);
    }

    [Fact]
    public void DrawingATurningCameraOverMovingThingsAllocatesNothing()
    {
        using var engine = SmallEngine();
        var camera = engine.AddCamera();
        camera.Backdrop = new Backdrop(Red, Blue);
        var mover = engine.AddSquare(default, 2, Red);
        for (var index = 0; index < 20; index++)
            engine.AddPlainSquare(new(0, 0, index), 4, Green.WithAlpha(index % 2 == 0 ? 1 : 0.5f));

        engine.Spawn(new ParticleEmitter { PlaysWhenEnabled = true, Loops = true, Burst = 50, Duration = 0.2f, Lifetime = 0.1f });
        long AllocatedOver(int frames)
        {
            // The counter covers the current thread only, so work done on other threads is not
            // measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                camera.Transform.Angles = mover.Transform.Angles = new Vector3(0, frame % 7, 0);
                engine.Step();
                Drawing.DrawScreen();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round is thrown away: it lets buffers grow and code compile, so that the
        // second measures the steady state.
        AllocatedOver(30);
        Assert.Equal(0, AllocatedOver(30));
    }

    /// <summary>
    /// Has no behaviour; being an ancestor of a renderer is enough to keep that renderer out of the
    /// cameras' pictures.
    /// </summary>
    private sealed class Host : Component, IRendererHost;
}
