/*
 * Builds the gift box model, one material for all its meshes, and the state graph that animates
 * it. Build puts GiftBox on an outer object and the animator on the model below it, and the cues
 * in Opening rely on that when they search upwards for GiftBox. Animations links the states by
 * trigger names, while Wiggle, Opening and Roll supply the keyframes.
 */
using Engine.Animation;
using Engine.Models;
using Engine.Rendering;

namespace Doreruvavi.Scenes;

/// <summary>The gift box with its animations: it wiggles when full, and crouches before the lid flies off.</summary>
internal static class GiftBoxModel
{
    /// <summary>How far the tilted box reaches above and below its middle.</summary>
    private const float HalfHeight = 250;

    /// <summary>
    /// The leap's peak and the box's end. Tracks and cues share these times, so effects stay in
    /// step with the movement.
    /// </summary>
    private const float Burst = 0.62f;
    private const float Gone = 0.9f;

    private static readonly string[] Body = ["Box"];
    private static readonly string[] Lid = ["Box", "Lid"];

    public static GiftBox Build(Quaternion tilt)
    {
        // One instance goes to every mesh and to GiftBox, so a change made through GiftBox shows
        // on the whole box.
        var material = new Material(Shader.Load("Gift/Box")) { Blend = BlendMode.Opaque, Cull = CullMode.Back };
        var model = Assets.Require<Model>("gifts/Box").Build();
        model.Transform.LocalRotation = tilt;
        model.FindAllBelow<MeshRenderer>().ForEach(mesh => mesh.Material = material);
        return new SceneObject("Box") { model }.Add(new GiftBox
        {
            Material = material,
            Animator = model.Add(new StatePlayer { Graph = Animations() }),
            BottomBound = -HalfHeight,
            TopBound = HalfHeight,
        });
    }

    private static StateGraph Animations()
    {
        // Filling and idle share these exits, so the box can open from either one without passing
        // through the other.
        StateExit[] openings = [When(GiftBox.OpenResultTrigger), When(GiftBox.OpenTrigger)];
        return new(
            new("Filling") { Exits = [.. openings, When(GiftBox.IdleTrigger)] },
            new(GiftBox.IdleTrigger, new([Wiggle()])) { Loops = true, Exits = openings },
            Opening(GiftBox.OpenTrigger, jump: 0),
            Opening(GiftBox.OpenResultTrigger, jump: 70));

        // One string is both the flag to test and the state to enter, so a state must be named
        // exactly like its trigger.
        static StateExit When(string trigger) => new(trigger, parameters => parameters.Flag(trigger));
    }

    /// <summary>
    /// The swings fade out by 0.65 and the box then rests until 1.8, which leaves a pause of 1.15
    /// between wiggles when the state loops.
    /// </summary>
    private static Track Wiggle() => Roll(Body, [0, 0.1f, 0.25f, 0.4f, 0.55f, 0.65f, 1.8f], [0, 6, -6, 4, -2, 0, 0]);

    private static AnimationState Opening(string name, float jump)
    {
        // The single zero key straightens a box caught in mid wiggle. The body crouches until
        // 0.45, stretches at 0.62 and is gone at 0.9. The last scale is a plain zero because
        // Squash(0) would divide by zero.
        Track[] tracks =
        [
            Roll(Body, [0], [0]),
            new(Body, PoseChannel.Scale, [0, 0.45f, Burst, Gone], [Squash(1), Squash(0.75f), Squash(1.12f), Vector4.Zero]),
            new(Body, PoseChannel.Position, [0.45f, Burst, Gone], [Up(0), Up(jump), Up(0)]),
            new(Lid, PoseChannel.Position, [0.55f, Gone], [Up(0), Up(900)]),
            Roll(Lid, [0.55f, Gone], [0, 50]),
        ];
        return new(name, new(tracks))
        {
            Cues =
            [
                new(Burst, static model => model.FindAbove<GiftBox>()!.DoOpenVfx()),
                new(Gone, static model => model.FindAbove<GiftBox>()!.DoOpenCallback()),
            ],
        };

        static Vector4 Up(float height) => new(0, height, 0, 0);

        // Keeps the volume: a height of 0.75 widens both other axes to about 1.155, and 0.75 ×
        // 1.155 × 1.155 is about 1.
        static Vector4 Squash(float height) => new(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height), 0);
    }

    /// <summary>
    /// Times and degrees pair up by index, so both arrays need the same length.
    /// </summary>
    private static Track Roll(string[] path, float[] times, float[] degrees) =>
        new(path, PoseChannel.Rotation, times, [.. degrees.Select(angle => Rotations.Euler(0, 0, angle).AsVector4())]);
}
