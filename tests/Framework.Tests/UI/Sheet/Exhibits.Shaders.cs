/*
 * Shows images whose colours are computed from a sprite, a ramp, a pattern or a snapshot of
 * cameras. Most checks probe band centres or points where two colours mix evenly, so the expected
 * value follows from the settings. The two blur properties share Blurred, which builds a temporary
 * stage, takes the snapshot and removes the stage before the picture is checked.
 */
using Engine.Rendering;
using Engine.UI;
using VeltoTools.UI;

namespace VeltoTools.Tests.UI;

internal static partial class Exhibits
{
    /// <summary>
    /// The sprite's brightness picks the place in the ramp: black takes the left band, mid grey the
    /// middle one and white the right one.
    /// </summary>
    public static Exhibit ColorRamp => Exhibit.Of(
        new ColorRampImage { Sprite = Bands(Color.Black, Grey, Color.White), ColorRamp = Bands(Sky, Coral, Gold) },
        180, 120,
        cell => cell.Shows(-60, 0, Sky).Shows(0, 0, Coral).Shows(60, 0, Gold));

    /// <summary>
    /// Points one tile apart must differ, whichever colour the pattern has at the centre.
    /// </summary>
    public static Exhibit GlobalCheckerboard => Exhibit.Of(
        new GlobalCheckerboardImage { Sprite = Circle, ColorA = Mint, ColorB = Sky, TileSize = 20 }, 170, 170,
        cell => Assert.NotEqual(cell.Holds(Mint, 9000).Holds(Sky, 9000)[0, 0], cell[20, 0]));

    /// <summary>
    /// The gradient runs from the lower left to the upper right corner. (40, 40) is (40 + 80) / 160
    /// = 0.75 of the way, halfway between the stops at 0.5 and 1.
    /// </summary>
    public static Exhibit LinearMultipleGradient => Exhibit.Of(
        new LinearMultipleGradientImage { GradientDirection = new(1, 1), Stops = [new(0, Coral), new(0.5f, Gold), new(1, Sky)] },
        160, 160,
        cell => cell.Shows(-79, -79, Coral).Shows(-60, 60, Gold).Shows(79, 79, Sky).Shows(40, 40, Half(Gold, Sky)));

    /// <summary>
    /// The fill is cut at -90 + 0.7 * 180 = 36, while its bands keep their 45 units. Were they
    /// squeezed into the filled part, (-55, 20) would be Gold.
    /// </summary>
    public static Exhibit MaskedFill => Exhibit.Of(
        new MaskedFillImage { Sprite = Sprite.Load("ui/heart"), Fill = Bands(Coral, Gold, Mint, Sky), Ratio = 0.7f }, 180, 180,
        cell => cell.Shows(-55, 20, Coral).Shows(-20, 10, Gold).Shows(20, 10, Mint).IsBlank(50, 20).IsBlank(-60, -60));

    public static Exhibit OverlayByChannels => Exhibit.Of(
        new OverlayByChannelsImage
        {
            Sprite = Bands(new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)),
            OverlayRChannel = Mint,
            OverlayGChannel = Coral,
            OverlayBChannel = Gold,
        },
        180, 120,
        cell => cell.Shows(-60, 0, Mint).Shows(0, 0, Coral).Shows(60, 0, Gold));

    /// <summary>
    /// The probes fit circles 40 wide in rows 60 apart, with the row at y = 0 shifted by 20. That
    /// makes (20, 0) a centre and (0, 12) a gap between neighbours.
    /// </summary>
    public static Exhibit RepetitivePattern => Exhibit.Of(
        new RepetitivePatternImage { Sprite = Circle, Color = Gold, Scale = 4, LineShift = 0.5f, LineSpacing = 0.5f }, 200, 160,
        cell => cell.Shows(-80, -60, Gold).Shows(0, -60, Gold).IsBlank(0, -30).Shows(20, 0, Gold).IsBlank(0, 12));

    public static Exhibit RoundedRectSource => Exhibit.Of(
        new RoundedRectSourceImage { Sprite = Sprite.Load("avatars/cat_0"), Radius = 0.4f, BorderClip = new(0.05f, 0.15f) },
        180, 140,
        cell => cell.IsPainted(0, 66).IsPainted(86, 0).IsPainted(65, 45).IsBlank(78, 58));

    public static Exhibit StandardBlur => Blurred(UIBluredBackgroundImage.BlurType.StandardGauss);

    public static Exhibit CheapBlur => Blurred(UIBluredBackgroundImage.BlurType.SgxGauss);

    /// <summary>A blurred snapshot of two cameras: a plain level, and an interface that covers its right half.</summary>
    private static Exhibit Blurred(UIBluredBackgroundImage.BlurType type) => new(
        cell =>
        {
            var stage = new SceneObject("Stage")
            {
                new Camera { VisibleLayers = Layers.None, Backdrop = new Backdrop(Sky) }.As(out var level),
                new Camera { VisibleLayers = Layers.Offstage, IsOrthographic = true }.As(out var front),
                new UiObject { new Canvas { Camera = front }, Patch(Coral, Place.Share(0.5f, 0, 1, 1)) }.As(out var screen),
            };
            // The front camera sees only this layer, and the level camera sees none, so it
            // contributes just its Sky backdrop.
            screen.Layer = Layers.Offstage;
            stage.PlaceUnder(null);
            var blur = new UIBluredBackgroundImage { Type = type, Downsample = 2 };
            cell.Add(new UiObject { new TextureImage(), blur });
            // Takes the snapshot while both cameras still exist. The stage goes right after it, so
            // the check sees only what the blur kept.
            blur.UpdateImage(front, level);
            stage.DestroyNow();
        },
        cell => cell.Shows(-20, 0, Sky).Shows(20, 0, Coral)
            .Shows(-1, 0, Half(Sky, Coral), 0.1f).Shows(0, 0, Half(Sky, Coral), 0.1f));
}
