/*
 * Checks falling, resting, sliding and collision between scenes against figures worked out by
 * hand. Drop makes a body with the given solid three units up, and a test then changes its pose or
 * mass before stepping the engine. Positions are centres, so a shape at rest on the ground at y =
 * 0 is expected at 0.5.
 */
using Engine.Physics;

namespace Engine.Tests;

public sealed class RigidBodyTests
{
    [Theory]
    [InlineData("ball")]
    [InlineData("box")]
    [InlineData("capsule")]
    public void ATiltedShapeFallsAndComesToRestOnATable(string shape)
    {
        using var engine = new TestEngine();
        // Two units high and centred one below the origin, so its top is at y = 0.
        engine.Spawn(new SolidBox { Size = new(40, 2, 40), Center = -Vector3.Up });
        var body = Drop(engine, shape switch { "ball" => new SolidBall(), "box" => new SolidBox(), _ => new SolidCapsule() });
        body.Transform.Angles = new(25, 0, 20);

        engine.RunFor(0.5);
        // Free fall for half a second covers 9.81 * 0.5² / 2, about 1.23, so the centre is near
        // 1.77 and nothing has touched the table yet.
        Assert.Equal(3 - 9.81f * 0.125f, body.Transform.Position.Y, 0.02f);

        engine.RunFor(12);
        Assert.Equal(0.5f, body.Transform.Position.Y, 0.02f);
        Assert.InRange(body.Velocity.Length(), 0, 0.15f);
    }

    /// <summary>
    /// A shared ground stops the body above zero. Without one, two seconds of fall cover about 19.6
    /// units, far more than the three it starts from.
    /// </summary>
    [Theory]
    [InlineData(ScenePhysics.Shared, true)]
    [InlineData(ScenePhysics.OwnSpatial, false)]
    public void TheGroundOfAnotherSceneHoldsUnlessThatKeepsItsSolidsToItself(ScenePhysics physics, bool holds)
    {
        using var engine = new TestEngine();
        var body = Drop(engine, new SolidBall());
        engine.Await(Scenes.Load("Other", () => [new SceneObject("Ground") { new SolidGround() }], new() { Physics = physics }));

        engine.RunFor(2);

        Assert.Equal(holds, body.Transform.Position.Y > 0);
    }

    [Fact]
    public void ABlowMovesByMassAndFrictionStopsTheSlide()
    {
        using var engine = new TestEngine();
        engine.Spawn(new SolidGround());
        var body = Drop(engine, new SolidBox());
        (body.Mass, body.Transform.Position) = (2, Vector3.Up / 2);

        body.Push(Vector3.Right * 6, Effort.Impulse);
        engine.Step();
        // An impulse of 6 on a mass of 2 gives a speed of 3. The tolerance leaves room for the
        // friction of the first step.
        Assert.Equal(3, body.Velocity.X, 0.2f);

        engine.RunFor(2);
        Assert.Equal(0, body.Velocity.X, 0.01f);
        // A slide from speed 3 covers 9 / (2 * 9.81 * friction), about 0.92 for a friction of 0.5.
        Assert.InRange(body.Transform.Position.X, 0.5f, 1.5f);
    }

    private static RigidBody Drop(TestEngine engine, Solid solid)
    {
        var body = engine.Add(new SceneObject { new RigidBody(), solid }).Require<RigidBody>();
        body.Transform.Position = Vector3.Up * 3;
        return body;
    }
}
