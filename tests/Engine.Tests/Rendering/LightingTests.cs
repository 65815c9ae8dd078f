/*
 * Checks light, shadow, occlusion, clay and fog by reading pixels of a small scene. The
 * constructor builds a grey wall with a red square floating before it, lit from the left, and
 * tests change one thing and capture again. At ten pixels a unit with the origin at (50, 50),
 * pixel (60, 50) lies in the shadow, while (60, 80) and (60, 10) are lit wall.
 */
using Engine.Rendering;
using static Engine.Tests.Rendering.Shapes;

namespace Engine.Tests.Rendering;

public sealed class LightingTests : IDisposable
{
    private static readonly Color Grey = new(0.7f, 0.7f, 0.7f);

    private readonly DrawingEngine _engine = SmallEngine();
    private readonly Camera _camera;
    private readonly MeshRenderer _wall;
    private readonly MeshRenderer _caster;

    // The light comes from the left at 45 degrees, so the caster's shadow lies three units to its right.
    public LightingTests()
    {
        _camera = _engine.AddCamera();
        _engine.Spawn(new LightRig { Lights = Lights.Daylight with { KeyDirection = new Vector3(-1, 0, -1) } });
        _wall = _engine.AddSquare(default, 10, Grey);
        // Its centre appears at pixel (30, 50). The shadow falls three units further right, around
        // x = 1, which is column 60.
        _caster = _engine.AddSquare(new(-2, 0, -3), 2, Red);
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void SunlightIsWarmAndShadowIsDarkerAndCooler()
    {
        var picture = _engine.Capture();
        var (lit, shaded) = (picture[60, 80], picture[60, 50]);

        // Warm means more red than blue on the grey wall. Cooler means that the ratio of blue to
        // red is higher in the shadow, though red itself drops.
        Assert.True(lit.R > lit.B && shaded.R < lit.R - 0.1f && shaded.B / shaded.R > lit.B / lit.R, $"{lit} and {shaded}");
    }

    [Fact]
    public void TheShadowMapIsDrawnAgainOnlyForWhatChanged()
    {
        // The first frame draws both squares into the shadow map and onto the screen. The second
        // needs only the screen, as does a frame after the camera has moved.
        Assert.Equal([4, 2], [Draws(), Draws()]);

        _camera.Transform.Position += new Vector3(0, 0, -1);
        Assert.Equal(2, Draws());

        _caster.Transform.Position += Vector3.UnitY;
        // Absorbs the first change of the caster, whose count is not checked. After the next move,
        // one draw for the shadow map joins the two for the screen.
        Draws();
        _caster.Transform.Position += Vector3.UnitY * 2;
        Assert.Equal(3, Draws());
        // The caster has risen by three units in all, which takes its shadow from row 50 to row
        // 80.
        Assert.True(IsShaded(60, 80) && !IsShaded(60, 50));

        _caster.Owner.IsActive = false;
        Assert.False(IsShaded(60, 80));
    }

    [Fact]
    public void ShadowSettingsTakeEffect()
    {
        // The order matters, as each measure changes one setting from the one before: soft and
        // hard at low resolution, then hard at very high.
        Quality.ShadowResolution = ShadowResolution.Low;
        var soft = Penumbra();
        Quality.Shadows = ShadowQuality.Hard;
        var hard = Penumbra();
        Quality.ShadowResolution = ShadowResolution.VeryHigh;
        var fine = Penumbra();
        Assert.True(soft > hard && hard > fine, $"{soft}, {hard}, {fine}");

        Quality.Shadows = ShadowQuality.Off;
        Assert.False(IsShaded(60, 50));
    }

    [Fact]
    public void ALiftedCopyHasNeitherOcclusionNorShadow()
    {
        _wall.Owner.IsActive = false;
        var placed = _engine.AddSquare(default, 10, Grey, occlusion: 1);
        // This pixel lies outside the shadow, so the gain in brightness after lifting comes from
        // occlusion alone. Pixel (60, 50) then tests the shadow.
        var dirty = _engine.Capture()[60, 80];

        placed.LiftOut();
        var clean = _engine.Capture();

        Assert.True(clean[60, 80].G > dirty.G + 0.2f);
        clean.AssertColor(60, 50, clean[60, 80]);
    }

    [Fact]
    public void ClayIsPaleWhateverTheMeshIsPainted()
    {
        _caster.Material = Material.Clay;

        // Pixel (30, 50) is the middle of the caster, whose red paint has no green, so a high
        // green shows that the paint is ignored.
        Assert.InRange(_engine.Capture()[30, 50].G, 0.7f, 0.95f);
    }

    [Fact]
    public void FogCanBeSwitchedOnForOneCamera()
    {
        // The wall is 20 units from the camera, well past the fog's end at 10, so it must turn
        // wholly blue.
        _engine.Spawn(new LightRig { Lights = Lights.Daylight with { FogColor = Blue, FogStart = 2, FogEnd = 10 } });
        _camera.Rendering += () => Drawing.IsFogEnabled = true;
        _camera.Rendered += _ => Drawing.IsFogEnabled = false;

        _engine.Capture().AssertColor(60, 80, Blue);
        Assert.False(Drawing.IsFogEnabled);
    }

    private static int Draws()
    {
        Drawing.DrawScreen();
        return Drawing.DrawCount;
    }

    /// <summary>
    /// Captures a new frame and compares red with pixel (60, 10), so that corner of the wall must
    /// stay out of the shadow for the answer to mean anything.
    /// </summary>
    private bool IsShaded(int x, int y) => _engine.Capture() is var picture && picture[x, y].R < picture[60, 10].R - 0.1f;

    /// <summary>
    /// Counts pixels whose green lies clearly between full shadow and full light, a measure of how
    /// wide the shadow's edge is. The caster is turned by 20 degrees so that its edges run across
    /// the pixel rows, and it stays turned afterwards.
    /// </summary>
    private int Penumbra()
    {
        _caster.Transform.Angles = new Vector3(0, 0, 20);
        var picture = _engine.Capture();
        var (lit, shaded) = (picture[60, 10].G, picture[60, 50].G);
        return picture.Count(color => color.G > shaded + 0.02f && color.G < lit - 0.02f);
    }
}
