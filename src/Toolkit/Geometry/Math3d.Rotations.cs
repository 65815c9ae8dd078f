namespace Tolvo;

public static partial class Math3d
{
    /// <summary>The rotation that, added to <paramref name="a"/>, gives <paramref name="b"/>.</summary>
    public static Quaternion SubtractRotation(Quaternion b, Quaternion a) => Quaternion.Inverse(a) * b;

    /// <summary>Turns by <paramref name="b"/> about the axes of <paramref name="a"/>.</summary>
    public static Quaternion AddRotation(Quaternion a, Quaternion b) => a * b;

    /// <summary>Takes a direction from the space of a rotation into the world.</summary>
    public static Vector3 TransformDirectionMath(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Takes a direction from the world into the space of a rotation.</summary>
    public static Vector3 InverseTransformDirectionMath(Quaternion rotation, Vector3 vector) =>
        Vector3.Transform(vector, Quaternion.Inverse(rotation));

    /// <summary>Turns a vector as if it were attached to an object that turns from one rotation to another.</summary>
    public static Vector3 RotateVectorFromTo(Quaternion from, Quaternion to, Vector3 vector) =>
        TransformDirectionMath(to, InverseTransformDirectionMath(from, vector));

    /// <summary>The forward axis of a rotation.</summary>
    public static Vector3 GetForwardVector(Quaternion q) => Vector3.Transform(Vector3.UnitZ, q);

    /// <summary>The up axis of a rotation.</summary>
    public static Vector3 GetUpVector(Quaternion q) => Vector3.Transform(Vector3.UnitY, q);

    /// <summary>The right axis of a rotation.</summary>
    public static Vector3 GetRightVector(Quaternion q) => Vector3.Transform(Vector3.UnitX, q);

    /// <summary>The rotation of a transformation matrix, whatever its scale.</summary>
    public static Quaternion QuaternionFromMatrix(Matrix4x4 m) =>
        Rotations.Facing(Vector3.TransformNormal(Vector3.UnitZ, m), Vector3.TransformNormal(Vector3.UnitY, m));

    /// <summary>The position of a transformation matrix.</summary>
    public static Vector3 PositionFromMatrix(Matrix4x4 m) => m.Translation;

    /// <summary>The speed about each axis, in degrees per second, of a small rotation that took the given time.</summary>
    public static Vector3 RotDiffToSpeedVec(Quaternion rotation, float deltaTime)
    {
        var angles = rotation.ToEuler();
        return new Vector3(Signed(angles.X), Signed(angles.Y), Signed(angles.Z)) / deltaTime;

        static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
    }
}
