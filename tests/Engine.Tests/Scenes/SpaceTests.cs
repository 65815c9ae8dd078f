/*
 * Checks the conventions for rotations and for nested transforms: angles in degrees, +z forward,
 * positive pitch down and positive yaw to the right. Results are compared within a small distance,
 * since they pass through rotations and back.
 */
namespace Engine.Tests;

public sealed class SpaceTests
{
    /// <summary>
    /// At a pitch of 90 yaw and roll turn about the same axis, so many pairs describe one rotation;
    /// the third case expects the turn to come back as yaw, with no roll.
    /// </summary>
    [Theory]
    [InlineData(30, 45, 0, 30, 45, 0)]
    [InlineData(-20, -90, 10, 340, 270, 10)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void AnglesReadBackBetween0And360(float x, float y, float z, float pitch, float yaw, float roll) =>
        AssertNear(new(pitch, yaw, roll), Rotations.Euler(x, y, z).ToEuler());

    [Fact]
    public void PositivePitchLooksDownAndPositiveYawToTheRight()
    {
        AssertNear(-Vector3.Up, Rotations.Euler(90, 0, 0).Turn(Vector3.Forward));
        AssertNear(Vector3.Right, Rotations.Euler(0, 90, 0).Turn(Vector3.Forward));
        AssertNear(new(45, 90, 0), Rotations.Facing(new(1, -1, 0)).ToEuler());
    }

    [Fact]
    public void AChildFollowsItsParentAndCanBeMovedWithoutMoving()
    {
        var child = new Transform { LocalPosition = Vector3.Forward };
        var parent = new SceneObject { new SceneObject("child", child) }.Transform;
        AssertNear(Vector3.Forward, child.Position);

        (parent.Position, parent.Angles, parent.LocalScale) = (Vector3.Up, new(0, 90, 0), new(2));
        // The local (0, 0, 1) doubles to (0, 0, 2), turns to (2, 0, 0) and is raised by the parent
        // to (2, 1, 0).
        AssertNear(new(2, 1, 0), child.Position);

        child.MoveUnder(new SceneObject { Transform = { Angles = new(10, 20, 30) } }.Transform, keepWorldPose: true);
        AssertNear(new(2, 1, 0), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new(2), child.WorldScale);
    }

    /// <summary>
    /// Angles are compared as plain numbers, so 359.99 does not count as near 0.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected} but got {actual}.");
}
