namespace Engine;

/// <summary>What the engine's space adds to the standard vectors: x is right, y up and z forward.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The unit vector, or zero when the vector is too short to have a direction.</summary>
        public Vector3 Direction => vector.Length() is > ShortestDirection and var length ? vector / length : Vector3.Zero;
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero when the vector is too short to have a direction.</summary>
        public Vector2 Direction => vector.Length() is > ShortestDirection and var length ? vector / length : Vector2.Zero;
    }
}
