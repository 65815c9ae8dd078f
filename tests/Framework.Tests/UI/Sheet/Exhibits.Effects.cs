/*
 * Defines exhibits of animated, particle and mesh effects, each with a check of the cell as it is
 * drawn. Since these effects move, their speeds, delays and curves are part of the expected
 * picture: changing one can shift a shape away from the point that is checked. Moving shapes are
 * checked with a few fixed points and, where their outline is hard to pin down, with an amount of
 * colour. Arch and Cannon build the pieces used more than once.
 */
using Engine.Rendering;
using Engine.UI;
using Tolvo;
using VeltoTools.UI;

namespace VeltoTools.Tests.UI;

internal static partial class Exhibits
{
    /// <summary>
    /// The first dot must be near the top of its jump. Its authored radius is 15 and the jump
    /// height 50, so 42 lies within it and its resting place is empty.
    /// </summary>
    public static Exhibit JumpingDots => Exhibit.Of(
        new UiObject
        {
            Icon("circle", Place.Center(30, 30, x: -45), Gold, out var first),
            Icon("circle", Place.Center(30, 30), Gold, out var second),
            Icon("circle", Place.Center(30, 30, x: 45), Gold, out var third),
            new LoadingDots
            {
                Dots = [first, second, third],
                Settings = new() { JumpHeight = 50, Delay = 0.6f, JumpCurve = Arch, ScaleCurve = Arch },
            },
        },
        cell => cell.Shows(-45, 42, Gold).IsBlank(-45, 0).Holds(Gold, 1500));

    /// <summary>
    /// The gold mark starts at the right and must have stepped a quarter turn to the top. At 120
    /// degrees per second in steps of 90, that holds from 0.75 s until the next step at 1.5 s.
    /// </summary>
    public static Exhibit SteppingSpinner => Exhibit.Of(
        new UiObject("Spinner", Place.Center(130, 130))
        {
            new Image { Sprite = Sprite.Load("ui/glyph_spinner") },
            Patch(Gold, Place.Center(20, 20, x: 80), Circle),
            new DiscreteRotator { AngularSpeed = 120, DiscreteAngle = 90 },
        },
        cell => cell.Shows(0, 80, Gold).IsBlank(80, 0).Holds(Color.White, 200));

    /// <summary>The shadow closes in on the middle of the screen, so it gets a small screen of its own.</summary>
    public static Exhibit ClosingTransitShadow => new(
        cell =>
        {
            // The stage has its own camera, which sees the Offstage layer alone, and the canvas is
            // moved to that layer below.
            var stage = new SceneObject("Stage")
            {
                new Camera { VisibleLayers = Layers.Offstage, IsOrthographic = true, Backdrop = new(Sky) }.As(out var camera),
                new UiObject
                {
                    new Canvas { Camera = camera },
                    Icon("white", Place.Fill(-Sheet.CellSize * 20), Ink, out var image),
                    new UIShadow { Shadow = image }.As(out var shadow),
                }.As(out var screen),
            };
            screen.Layer = Layers.Offstage;
            stage.PlaceUnder(null);
            shadow.Show(null);
            // The shadow is caught in mid-closing and kept as a still picture, so the cell no
            // longer depends on when it is drawn. The stage goes last because its camera has to
            // render first.
            Tween.Delay(0.17f).Then(() =>
            {
                var target = RenderTarget.Rent(Sheet.CellSize, Sheet.CellSize);
                camera.RenderTo(target);
                cell.Add(new UiObject { new TextureImage { Picture = target } });
                stage.Destroy();
            });
        },
        cell => cell.Shows(0, 0, Sky).Shows(96, 96, Ink));

    /// <summary>
    /// The bar runs from -90 to 30, so 60 percent ends at -90 + 72 = -18, between the two points
    /// checked at -22 and -14. The opposite corners show that the background fills the cell.
    /// </summary>
    public static Exhibit Splash => Exhibit.Of(
        new UiObject
        {
            new CanvasGroup().As(out var group),
            new UiObject("Background") { new Image().As(out var background), new AspectFitter().As(out var fitter) },
            new UiObject("Bar", Place.Center(120, 20, x: -30, y: -84))
            {
                new Image { Sprite = Rounded, Color = Ink },
                Icon("rounded_24", Place.Fill(), Mint, out var fill),
                Words("", Place.Center(70, 30, x: 95), Ink, out var percents),
                new AppSplashProgressBar { Scale = fill, Percents = percents }.As(out var bar),
            },
            new DefaultAppSplash
            {
                RootCanvasGroup = group, BackgroundImage = background, BackgroundFitter = fitter,
                BackgroundSprite = Sprite.Load("splash"),
            },
        }.Then(() => bar.SetProgress(0.6f)),
        cell => cell.IsPainted(-98, 98).IsPainted(98, -98).Shows(-22, -84, Mint).Shows(-14, -84, Ink));

    /// <summary>
    /// The flare has to be over the middle of the button when the cell is drawn: it is 60 wide, so
    /// the face stays Coral at 55 on both sides. The mask keeps it within the button's shape.
    /// </summary>
    public static Exhibit SweepingFlare => Exhibit.Of(
        new UiObject("Button", Place.Center(150, 70))
        {
            new Image { Sprite = Rounded, Color = Coral }.As(out var face),
            new StencilMask(),
            Icon("flare", Place.Center(60, 70), Color.White, out var flare),
            new UIFlareFx { TargetTransform = face.UiRect, FlareTransform = flare.UiRect, AutoplayPredelay = 0.85f },
        },
        cell => cell.Shows(-55, 0, Coral).Shows(55, 0, Coral).Holds(Color.White, 200));

    /// <summary>
    /// Both compared points lie 60 from the middle, so a glow that is even all round cancels out
    /// and the rays have to make the difference in red.
    /// </summary>
    public static Exhibit ShiningRays => Exhibit.Of(
        new UiObject
        {
            Icon("radial", Place.Center(170, 170), Gold, out var back),
            Icon("radial", Place.Center(110, 110), Color.White, out var front),
            Icon("circle", Place.Center(50, 50), Coral, out _),
            new UiObject("Rays")
            {
                new RaysImage { Sprite = Sprite.Load("ui/radial"), Color = Gold, RayWidth = 50 }.As(out var rays),
            },
            new ShiningRaysController { RaysImage = rays, BackgroundSpot = back, ForegroundSpot = front },
        },
        cell => Assert.True(cell.Shows(15, 0, Coral)[0, 60].R > cell[60, 0].R + 0.03f, "The rays have not turned."));

    /// <summary>
    /// Show runs after the tree is built, when both cannons are wired up. Each cannon has its own
    /// colour, so the check notices if either side stays silent.
    /// </summary>
    public static Exhibit ConfettiBurst => Exhibit.Of(
        new UiObject
        {
            new ParticleEmitter { Duration = 2 }.As(out var root),
            Cannon(x: -80, Gold, out var left),
            Cannon(x: 80, Mint, out var right),
            new Confetti
            {
                RootParticle = root, LeftParticle = left, RightParticle = right,
                LeftEndAngle = -60, RightEndAngle = 60, EndVelocity = 150,
            }.As(out var confetti),
        }.Then(confetti.Show),
        cell => cell.Holds(Gold, 200).Holds(Mint, 200));

    /// <summary>
    /// The quad has to take its size from the rectangle: it ends at 80 and 40, just inside the
    /// blank points at 84 and 44. Two opposite corners show which way round the texture lies.
    /// </summary>
    public static Exhibit MeshQuad => Exhibit.Of(
        new UiObject("Quad", Place.Center(160, 80))
        {
            new MeshRenderer { Material = new(Material.Unlit) { MainTexture = Bands(Coral, Gold).Texture } },
            new RectTransformMeshQuad(),
        },
        cell => cell.Shows(-70, 36, Coral).Shows(70, -36, Gold).IsBlank(84, 0).IsBlank(0, 44));

    /// <summary>
    /// The text has to wrap within 150, which is 75 on each side, so the point at 80 stays blank.
    /// Fill, outline and shadow have different colours and are therefore counted apart.
    /// </summary>
    public static Exhibit MeshTextWithEffects => Exhibit.Of(
        new SceneObject
        {
            new TolvoText
            {
                Text = "Purr, purr, nap", Font = Font.Default, FontSize = 50, MaxWidth = 150, Color = Gold,
                Effect = TolvoText.TextEffect.Outline | TolvoText.TextEffect.Shadow,
                OutlineSize = 2, OutlineColor = Coral, ShadowOffset = new(5, -5), ShadowColor = Color.Black,
            },
        },
        cell => cell.Holds(Gold, 1500).Holds(Coral, 1000).Holds(Color.Black, 500).IsBlank(80, 0));

    /// <summary>
    /// Left and Top place the text to the right of the origin and above it, so the points to the
    /// left and below are blank. At half alpha the glyph shows the colour midway between Mint and
    /// the paper.
    /// </summary>
    public static Exhibit FadedMeshText => Exhibit.Of(
        new SceneObject
        {
            new TolvoText
            {
                Text = "Up", Font = Font.Default, CharacterSize = 3, Color = Mint.WithAlpha(0.5f),
                Horizontal = TolvoText.HorizontalAlignment.Left, Vertical = TolvoText.VerticalAlignment.Top,
            },
        },
        cell => cell.Shows(9, 35, Half(Mint, Sheet.Paper)).IsBlank(-9, 35).IsBlank(9, -10));

    /// <summary>
    /// Rises from 0 to 1 at the halfway point and returns to 0, so a jump starts and ends at rest.
    /// </summary>
    private static Curve Arch => new(new(0, 0), new(0.5f, 1), new(1, 0));

    /// <summary>
    /// Hands out the emitter as well as the object, because Confetti needs the emitter itself.
    /// </summary>
    private static UiObject Cannon(float x, Color color, out ParticleEmitter emitter) => new("Cannon", Place.Center(0, 0, x, -90))
    {
        new ParticleEmitter
        {
            Duration = 2, Rate = 30, IsFlat = true, Spread = 10, Speed = 220, Size = 16, Lifetime = 3, Spin = new(-300, 300),
            Gravity = new(0, -120, 0), Sprite = Sprite.Load("ui/particle_confetti"), Color = color,
        }.As(out emitter),
    };
}
