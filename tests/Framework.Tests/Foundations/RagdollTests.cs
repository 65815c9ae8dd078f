/*
 * Checks that a jointed figure falls, settles and blends back to its animated pose, and that
 * resetting a body drops its pending forces. Stand builds the figure from limbs with bodies,
 * capsules and ball joints, and gives its player a single still pose made from the limbs' starting
 * positions. Tests then enable the ragdoll, run simulated time and compare heights. In the
 * standing pose the head is at 1 + 0.3 + 0.6 = 1.9, the number that marks a full recovery.
 */
using Engine.Animation;
using Engine.Physics;

namespace VeltoTools.Tests;

public sealed class RagdollTests
{
    private static readonly Vector3 HipsAt = new(0, 1, 0);

    [Fact]
    public void AFigureFallsInOnePieceSettlesAndGetsUp()
    {
        using var engine = new TestEngine();
        var (figure, head) = Stand(engine);
        var hips = figure.Ragdoll.Hips.Transform;

        figure.EnableRagdoll(new(2, 1, 0));
        engine.RunFor(8);

        Assert.InRange(head.Position.Y, 0.1f, 0.4f);
        Assert.InRange(hips.Position.X, 0.3f, 6);
        // The chest was built 0.3 from the hips, so this distance shows that the joint held
        // through the fall.
        Assert.Equal(0.3f, Vector3.Distance(hips.Position, head.Parent!.Position), 0.02f);
        Assert.All(figure.Ragdoll.Rigidbodies, body => Assert.InRange(body.Velocity.Length(), 0, 0.1f));

        figure.BlendToAnimator();
        engine.RunFor(0.25);
        // Halfway through the blend the hips are between lying and their standing height of 1, and
        // the animator stays off until the blend has finished.
        Assert.InRange(hips.Position.Y, 0.4f, 0.8f);
        Assert.False(figure.Animator.IsEnabled);

        engine.RunFor(0.3);
        Assert.Equal(1.9f, head.Position.Y, 0.01f);
        Assert.True(figure.Animator.IsEnabled);
    }

    [Fact]
    public void TheLayerComesBackAfterHalfASecondAndDisablingShowsThePoseAtOnce()
    {
        using var engine = new TestEngine();
        var (figure, head) = Stand(engine);
        head.Owner.Layer = Layers.Offstage;

        figure.EnableRagdoll(Vector3.Zero);
        // The layer changes between 0.45 and 0.55 seconds, so these two checks enclose the half
        // second.
        engine.RunFor(0.45);
        Assert.Equal(Layers.Offstage, head.Owner.Layer);
        engine.RunFor(0.1);
        Assert.Equal(Layers.World, head.Owner.Layer);

        figure.DisableRagdoll();
        // No step lies between the call and this check, so disabling must apply the pose itself.
        Assert.Equal(1.9f, head.Position.Y, 0.01f);
        Assert.False(figure.Ragdoll.IsActive);
    }

    [Fact]
    public void ResettingDropsPendingForcesAndOnRequestTheMovementToo()
    {
        using var engine = new TestEngine();
        var (coasting, stopped) = (Pushed(), Pushed());

        coasting.ResetAllForces();
        stopped.ResetAllForcesAndMovement();
        engine.Step(2);

        // The impulse was still pending when it was dropped, so the body keeps its speed of 2.
        // Only X is compared, since gravity changes Y.
        Assert.Equal(2, coasting.Velocity.X, 0.001f);
        Assert.Equal(0, stopped.Velocity.X, 0.001f);
        Near.Equal(Vector3.Zero, stopped.Spin);

        RigidBody Pushed()
        {
            var body = engine.Spawn(new RigidBody { Velocity = new(2, 0, 0), Spin = Vector3.One });
            body.Push(new(5, 0, 0), Effort.Impulse);
            return body;
        }
    }

    private static (RagdollAnimator Figure, Transform Head) Stand(TestEngine engine)
    {
        engine.Spawn(new SolidGround());
        // Parents come first, because each limb joins itself to the body of its parent.
        var hips = Limb("Hips", null, HipsAt, 0);
        var head = Limb("Head", Limb("Chest", hips, new(0, 0.3f, 0), 0.25f), new(0, 0.6f, 0), 0.1f);
        var (left, right) = (Limb("Left", hips, new(-0.2f, -0.3f, 0), -0.35f), Limb("Right", hips, new(0.2f, -0.3f, 0), -0.35f));
        var root = engine.Add(new SceneObject("Figure")
        {
            hips.Owner,
            new StatePlayer().As(out var player),
            new Skeleton { Head = head, LeftFoot = left, RightFoot = right },
            new Ragdoll { Hips = hips.Require<RigidBody>(), DisableOnAwake = true }.As(out var ragdoll),
            new RagdollAnimator { Animator = player, Ragdoll = ragdoll }.As(out var figure),
        });

        // The tracks read the limbs' local positions, so they must be made before the step below,
        // while the figure still stands as built.
        figure.InitAnimator(new(new AnimationState("Standing", new([.. hips.Owner.SelfAndBelow().SelectMany(Hold)]))));
        engine.Step();
        return (figure, head);

        // One key at time 0 per channel holds the bone still. UnitW is the identity rotation,
        // which matches limbs built without any turn.
        IEnumerable<Track> Hold(SceneObject bone) =>
        [
            new(PathTo(bone.Transform), PoseChannel.Position, [0], [new(bone.Transform.LocalPosition, 0)]),
            new(PathTo(bone.Transform), PoseChannel.Rotation, [0], [Vector4.UnitW]),
        ];

        // Walks up to the root and leaves the root's own name out, so the head's path is Hips,
        // Chest, Head.
        string[] PathTo(Transform bone) => bone == root.Transform ? [] : [.. PathTo(bone.Parent!), bone.Name];
    }

    /// <summary>
    /// The reach shifts the capsule along the limb's up axis: positive values put it above the
    /// joint, and the -0.35 of the legs hangs it below. Without a parent the limb gets no joint,
    /// which makes it the free root of the chain.
    /// </summary>
    private static Transform Limb(string name, Transform? parent, Vector3 position, float reach)
    {
        var limb = new SceneObject(name) { Tag = "BodyPart", Transform = { LocalPosition = position } };
        limb.Add(new RigidBody { Mass = 8, SpinDrag = 3 });
        limb.Add(new SolidCapsule { Radius = 0.15f, Height = 0.6f, Center = Vector3.Up * reach });
        if (parent != null)
            limb.PlaceUnder(parent).Add(new BallJoint { Partner = parent.Require<RigidBody>() });

        return limb.Transform;
    }
}
