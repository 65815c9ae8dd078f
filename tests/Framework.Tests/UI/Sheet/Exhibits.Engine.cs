/*
 * Builds small interface pieces from the engine's own images, labels, masks, clips, meshes,
 * particles and layouts, and pairs each with a check of the pixels it leaves. A property gives
 * Exhibit.Of a component with its width and height, or a whole tree, plus a lambda that probes the
 * picture. Probes count from the centre of the cell, x to the right and y up, so resizing or
 * moving a piece means recomputing them.
 */
using Engine.Rendering;
using Engine.UI;

namespace VeltoTools.Tests.UI;

internal static partial class Exhibits
{
    /// <summary>
    /// The half-width is 90, so x = -66 lies 24 in from the left edge, where the top edge must
    /// already be straight. A corner stretched with the image would still be curving there.
    /// </summary>
    public static Exhibit SlicedImage => Exhibit.Of(
        new Image { Sprite = Rounded, Color = Coral }, 180, 110,
        cell => cell.Shows(-66, 53, Coral).Shows(88, 0, Coral).IsBlank(-88, 53).IsBlank(92, 0));

    public static Exhibit ImageKeepingItsAspect => Exhibit.Of(
        new Image { Sprite = Sprite.Load("ui/coin"), PreservesAspect = true }, 190, 130,
        cell => cell.IsPainted(50, 0).IsPainted(0, 50).IsBlank(72, 0));

    /// <summary>
    /// The fill ends at -80 + 0.75 * 160 = 40, between the probes at 38 and 42. Colour at (38, 23)
    /// shows that the cut is square while the left corners stay round.
    /// </summary>
    public static Exhibit FilledBar => Exhibit.Of(
        new Image { Sprite = Rounded, Color = Mint, FillAmount = 0.75f }, 160, 50,
        cell => cell.Shows(38, 23, Mint).IsBlank(42, 0).IsBlank(-78, 23));

    /// <summary>
    /// 0.7 of a turn is 252 degrees clockwise from the top. (-30, -30) lies at 225 and is filled;
    /// (-50, -5) lies at about 264 and is not.
    /// </summary>
    public static Exhibit FilledDial => Exhibit.Of(
        new Image { Sprite = Circle, Color = Gold, FillDirection = FillDirection.Clockwise, FillAmount = 0.7f }, 160, 160,
        cell => cell.Shows(30, 30, Gold).Shows(-30, -30, Gold).IsBlank(-50, -5).IsBlank(-30, 30));

    /// <summary>
    /// The crop keeps the right half of four bands, so Mint and Sky each stretch over 80 units.
    /// </summary>
    public static Exhibit CroppedTexture => Exhibit.Of(
        new TextureImage { Picture = Bands(Coral, Gold, Mint, Sky).Texture, Crop = new(0.5f, 0, 0.5f, 1) }, 160, 120,
        cell => cell.Shows(-40, 0, Mint).Shows(40, 0, Sky));

    public static Exhibit OutlinedLabel => Exhibit.Of(
        new Label { Text = "Meow", Size = 60, Color = Gold, Outline = new(Coral) }, 190, 120,
        cell => cell.Holds(Gold, 1000).Holds(Coral, 600).IsBlank(0, 55));

    public static Exhibit FadedGroup => Exhibit.Of(
        new UiObject { new CanvasGroup { Alpha = 0.5f }, Patch(Coral, Place.Center(140, 140), Circle) },
        cell => cell.Shows(0, 0, Half(Coral, Sheet.Paper)));

    /// <summary>
    /// Both circles have a radius of 80, centred at x = 0 and x = 70, and Gold may show only where
    /// they overlap. At (30, 55) the inner circle is above the Gold strip, so Sky there proves that
    /// its own graphic is hidden. The Coral strip follows the inner mask and must be cut by the
    /// outer one alone.
    /// </summary>
    public static Exhibit NestedMasks => Exhibit.Of(
        new UiObject("Outer", Place.Center(160, 160))
        {
            new Image { Sprite = Circle, Color = Sky },
            new StencilMask(),
            new UiObject("Inner", Place.Center(160, 160, x: 70))
            {
                new Image { Sprite = Circle },
                new StencilMask { ShowsGraphic = false },
                Patch(Gold, Place.Center(400, 90)),
            },
            Patch(Coral, Place.Center(400, 16)),
        },
        cell => cell.Shows(30, 30, Gold).Shows(-40, 30, Sky).Shows(30, 55, Sky).Shows(-60, 0, Coral)
            .IsBlank(90, 0).IsBlank(90, 30));

    /// <summary>
    /// A hole cuts its Target only: at (-55, 0) the second image is open and Mint shows through
    /// from below. (64, 44) is inside the square of the first hole but outside its circle of radius
    /// 50, so it stays painted.
    /// </summary>
    public static Exhibit PictureWithAHole => Exhibit.Of(
        new UiObject("Picture", Place.Fill(15))
        {
            new Image { Color = Mint }.As(out var picture),
            new UiObject("Hole", Place.Center(100, 100, x: 20)) { new SoftHole { Target = picture, Shape = Circle } },
            new UiObject("Second", Place.Center(40, 150, x: -55))
            {
                new Image { Color = Coral }.As(out var second),
                new UiObject("Hole", Place.Center(24, 100)) { new SoftHole { Target = second, Softness = 0.2f } },
            },
        },
        cell => cell.IsBlank(20, 0).IsBlank(60, 0).Shows(64, 44, Mint).Shows(-55, 0, Mint).Shows(-55, 60, Coral));

    public static Exhibit ClippedMesh => Exhibit.Of(
        new UiObject("Window", Place.Center(170, 100))
        {
            new Image { Color = Color.White },
            new RectClip(),
            Cube(Coral, side: 90),
            Patch(Sky, Place.Center(24, 24), Circle),
        },
        cell =>
        {
            // The lowest corner of the tilted cube would reach about y = -68 at x = 0, so a blank
            // at -54 is the work of the clip, which ends at -50.
            cell.IsBlank(0, -54).Shows(-80, 0, Color.White).Shows(0, 0, Sky);
            // The two probes hit the left and right side faces. Both must stay reddish, yet differ
            // in brightness, which needs the normals that Cube sets.
            Assert.All([cell[-30, -20], cell[30, -20]], face => Assert.True(face.R > face.B + 0.15f));
            Assert.False(Picture.AreAlike(cell[-30, -20], cell[30, -20]), "The faces are not lit differently.");
        });

    public static Exhibit ClippedParticles => Exhibit.Of(
        new UiObject("Window", Place.Center(170, 100))
        {
            new Image { Color = Color.Black },
            new RectClip(),
            new UiObject("Burst")
            {
                new ParticleEmitter
                {
                    PlaysWhenEnabled = true, Burst = 60, IsFlat = true, Lifetime = 5, Speed = new(10, 110), Size = 24,
                    Sprite = Sprite.Load("ui/particle_star"), Color = Gold,
                },
            },
        },
        cell =>
        {
            cell.Holds(Gold, 1000);
            Assert.All(Enumerable.Range(-90, 180), x => cell.IsBlank(x, 54));
        });

    /// <summary>
    /// Cells repeat every 60 units, so three fit in a row and the fifth patch leaves (60, -30)
    /// empty.
    /// </summary>
    public static Exhibit Grid => Exhibit.Of(
        new UiObject
        {
            new GridLayout { CellSize = new(50), Spacing = new(10), Alignment = Alignment.Center },
            new[] { Coral, Gold, Mint, Sky, Color.White }.Select(color => Patch(color, Place.Fill(), Circle)),
        },
        cell => cell.Shows(-60, 30, Coral).Shows(60, 30, Mint).Shows(-60, -30, Sky).IsBlank(60, -30));

    /// <summary>
    /// Turns one front quad into six faces. Faces share no vertices, because each corner needs the
    /// flat normal of its own face.
    /// </summary>
    private static SceneObject Cube(Color color, float side)
    {
        var mesh = new UiMesh();
        List<Vertex> vertices = [];
        foreach (var turn in (Vector3[])[new(0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(270, 0, 0)])
        {
            var rotation = Rotations.Euler(turn);
            // Must run before the four corners are added: the count is then the index of the
            // face's first vertex, 0, 4, 8 and so on to 20.
            mesh.AddTriangles(FlatMesh.QuadIndices, vertices.Count);
            foreach (var corner in (Vector3[])[new(-1, -1, -1), new(-1, 1, -1), new(1, 1, -1), new(1, -1, -1)])
                vertices.Add(new(rotation.Turn(corner * side / 2), color, default) { Normal = rotation.Turn(-Vector3.UnitZ) });
        }

        var cube = new SceneObject("Cube") { new MeshRenderer { Mesh = new Mesh([.. vertices], mesh.Indices) } };
        cube.Transform.LocalRotation = Rotations.Euler(new Vector3(-25, 0, 0)) * Rotations.Euler(new Vector3(0, 45, 0));
        return cube;
    }
}
