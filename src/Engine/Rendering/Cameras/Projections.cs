namespace Engine.Rendering;

/// <summary>Matrices from a left-handed view space to the cube from -1 to 1.</summary>
internal static class Projections
{
    /// <param name="halfView">Half the width and height seen at a depth of one.</param>
    public static Matrix4x4 Perspective(Vector2 halfView, float near, float far) => new()
    {
        M11 = 1 / halfView.X,
        M22 = 1 / halfView.Y,
        M33 = (far + near) / (far - near),
        M34 = 1,
        M43 = -2 * far * near / (far - near),
    };

    public static Matrix4x4 Orthographic(Vector2 halfView, float near, float far) =>
        Box(new Vector3(-halfView, near), new Vector3(halfView, far));

    /// <summary>The parallel projection that sees exactly the box between two corners.</summary>
    public static Matrix4x4 Box(Vector3 min, Vector3 max) =>
        Matrix4x4.CreateTranslation(-(min + max) / 2) * Matrix4x4.CreateScale(new Vector3(2) / (max - min));
}
