/*
 * Offers two degrees of stopping a body: dropping its forces alone, or also setting its velocity
 * and spin to zero.
 */
using Engine.Physics;

namespace VeltoTools;

/// <summary>Brings rigid bodies to rest.</summary>
public static class RigidbodyExtensions
{
    public static void ResetAllForces(this RigidBody body) => body.DropForces();

    public static void ResetAllForcesAndMovement(this RigidBody body)
    {
        body.DropForces();
        (body.Velocity, body.Spin) = (Vector3.Zero, Vector3.Zero);
    }
}
