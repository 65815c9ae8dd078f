/*
 * Builds the two displays for a gift that fills up, and registers the assets for every gift type.
 * BuildBox shows the gift box with an empty holder for a gift, while BuildItem shows a gift itself
 * through UI3DGiftView. View sets up that second kind: it puts the model on a stage of its own
 * with an offstage camera and measures how much of the camera's height the gift covers. Sparkles,
 * Cannons and Caption supply the parts around them.
 */
using Engine.Models;
using Engine.Rendering;
using Engine.UI;
using Tolvo.Extensions;
using VeltoTools;
using VeltoTools.UI;

namespace Doreruvavi.Scenes;

/// <summary>The two ways to show a gift that fills up. Both go onto a canvas.</summary>
public static class GiftDisplays
{
    private const float Side = 640;

    public static Template<GiftBoxController> Box => new(BuildBox);

    public static Template<GiftItemController> Item => new(BuildItem);

    /// <summary>Seen a little from above and from the side.</summary>
    private static Quaternion Tilt => Rotations.Euler(-20, 0, 0) * Rotations.Euler(0, 30, 0);

    /// <summary>Offers both templates of every gift under the names that the catalogue gives them.</summary>
    internal static void Register()
    {
        // Each pass has its own type variable, so the factories below keep their own gift even
        // though they run after the loop has moved on.
        foreach (var type in Enum.GetValues<GiftType>())
        {
            // A gift gets two entries: the bare model under the box path, and the staged view
            // under the item path.
            var gift = GiftUtils.GetGiftAssetData(type);
            Assets.Register(gift.GiftBoxResourcePath, () => new Template<Transform>(() => GiftModel(type)));
            Assets.Register(gift.GiftItemResourcePath, () => new Template<UI3DGiftView>(() => View(type)));
        }
    }

    /// <summary>
    /// The enum member's name is the file name, so renaming a GiftType also means renaming its
    /// model.
    /// </summary>
    private static SceneObject GiftModel(GiftType type) => Assets.Require<Model>($"gifts/{type}").Build();

    /// <summary>
    /// The holder starts hidden and empty. It has the same tilt as the box, so a bare model placed
    /// in it is seen from the same angle, enlarged 1.4 times.
    /// </summary>
    private static UiObject BuildBox() => new("Gift box", Place.Center(Side, Side))
    {
        GiftBoxModel.Build(Tilt).As(out var box).Owner,
        new SceneObject("Holder", new() { LocalRotation = Tilt, LocalScale = new(1.4f) }) { IsActive = false }.As(out var holder),
        Sparkles().As(out var sparkles).Owner,
        Cannons().As(out var confetti).Owner,
        Caption().As(out var caption),
        new Text("0%", Theme.Banner with { Size = 110 }, Place.Center(400, 140, y: -40)).As(out var percentage),
        new GiftBoxController
        {
            GiftBox = box,
            GiftHolder = holder.Transform,
            OpenGiftBoxVfx = sparkles,
            Confetti = confetti,
            Caption = caption.Label,
            ProgressView = percentage.Label,
        },
    };

    /// <summary>
    /// Has no box and no sparkles; the gift on show is the view of TempGift1 unless another
    /// replaces that default.
    /// </summary>
    private static UiObject BuildItem() => new("Gift item", Place.Center(Side, Side))
    {
        Cannons().As(out var confetti).Owner,
        Caption().As(out var caption),
        new Text("0%", Theme.Banner, Place.Bottom(400, 100, y: -60)).As(out var percentage),
        new GiftItemController
        {
            DefaultGift = new(() => View(GiftType.TempGift1)),
            Confetti = confetti,
            Caption = caption.Label,
            ProgressView = percentage.Label,
        },
    };

    private static Text Caption() => new("", Theme.Banner, Place.Top(900, 110, y: -130).Pivoted(Alignment.Center));

    /// <summary>
    /// The order matters: the model must be on the stage before layers, shadows and heights are
    /// handled, because those steps walk over what is already there.
    /// </summary>
    private static UiObject View(GiftType type)
    {
        const float cameraSize = 512;
        var stage = new SceneObject("Gift stage")
        {
            new SceneObject("Camera", new() { LocalPosition = new(0, 0, -500) })
            {
                // Sees only the offstage layer and clears to transparent, so the picture holds the
                // gift and nothing around it.
                new Camera
                {
                    IsOrthographic = true,
                    Order = -10,
                    VisibleLayers = Layers.Offstage,
                    Backdrop = new(Color.Transparent),
                }.As(out var camera),
                new UI3DGiftViewCamera(),
            },
            new SceneObject("Holder", new() { LocalRotation = Tilt }) { GiftModel(type) }.As(out var holder),
        };
        // The camera is left off here and handed to UI3DGiftView together with the stage.
        camera.Owner.IsActive = false;
        // Covers the model's meshes too; a mesh left on another layer would be missing from the
        // camera's picture.
        stage.SetLayerRecursively(Layers.Offstage);
        var meshes = stage.FindAllBelow<MeshRenderer>();
        meshes.ForEach(static mesh => mesh.CastsShadows = mesh.ReceivesShadows = false);

        // Takes the height of every vertex after the tilt, since tilting changes how far the gift
        // reaches up and down. This happens before the stage joins its parent, so the parent's
        // position cannot shift the numbers. The model needs at least one vertex, because Min and
        // Max throw on an empty list.
        var heights = meshes
            .SelectMany(mesh => mesh.Mesh!.Vertices.ToArray().Select(vertex => mesh.Transform.PointToWorld(vertex.Position).Y))
            .ToList();
        // The bounds are fractions of the camera's height, with 0.5 level with the camera. Heights
        // from -128 to 128 give 0.25 and 0.75, so filling can run over the gift alone and skip the
        // empty space around it.
        return new("Gift")
        {
            stage,
            new UI3DGiftView
            {
                Stage = stage.Transform,
                Camera = camera,
                HolderTransform = holder.Transform,
                CameraSize = cameraSize,
                BottomBound = 0.5f + heights.Min() / cameraSize,
                TopBound = 0.5f + heights.Max() / cameraSize,
                InactiveFillColor = Theme.Ink.WithAlpha(0.9f),
                Material = new(Shader.Load("Gift/Fill")),
            },
        };
    }

    /// <summary>
    /// A single burst of 28 stars with no steady rate; strong drag slows them after a fast start.
    /// </summary>
    private static Vfx Sparkles()
    {
        var stars = new ParticleEmitter
        {
            Sprite = Sprite.Load("ui/particle_star"),
            Palette = [Tone.Gold.Base, Theme.Paper],
            IsFlat = true,
            IsAlwaysInFront = true,
            Burst = 28,
            Speed = new(700, 1700),
            Drag = 3.5f,
            Lifetime = new(0.5f, 0.9f),
            Size = new(50, 100),
            Spin = new(120, 320),
        };
        return new UiObject("Sparkles") { stars }.Add(new Vfx { MainSystem = stars });
    }

    /// <summary>
    /// Two mirrored cannons fire from the lower corners at -45 and 45 degrees. The end angles of -4
    /// and 4 and the end velocity of 900, well under the starting 2600, go to Confetti. The root
    /// emitter has no sprite or rate and only shares the cannons' duration of 0.7.
    /// </summary>
    private static Confetti Cannons() => new UiObject("Confetti")
    {
        new ParticleEmitter { Duration = 0.7f }.As(out var root),
        new UiObject("Left", Place.BottomLeft(0, 0)) { Cannon(angle: -45).As(out var left) },
        new UiObject("Right", Place.BottomRight(0, 0)) { Cannon(angle: 45).As(out var right) },
    }.Add(new Confetti
    {
        RootParticle = root,
        LeftParticle = left,
        RightParticle = right,
        LeftEndAngle = -4,
        RightEndAngle = 4,
        EndVelocity = 900,
    });

    /// <summary>
    /// Only the angle differs between the two sides, so a change here keeps them symmetrical.
    /// </summary>
    private static ParticleEmitter Cannon(float angle) => new()
    {
        Sprite = Sprite.Load("ui/particle_confetti"),
        Palette = [Tone.Danger.Base, Tone.Gold.Base, Tone.Blue.Base, Tone.Primary.Base, Tone.Video.Base],
        IsFlat = true,
        IsAlwaysInFront = true,
        Duration = 0.7f,
        Rate = 70,
        Aim = new(0, 0, angle),
        Spread = 18,
        Speed = 2600,
        Drag = 2.2f,
        Gravity = new(0, -700, 0),
        Lifetime = new(1.8f, 3),
        Size = new(26, 44),
        Spin = new(60, 260),
        Tumble = new(200, 520),
    };
}
