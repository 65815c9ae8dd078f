namespace Engine.Models;

/// <summary>
/// glTF is right-handed with a model's front towards +z. Mirroring z makes that front face a camera that has no yaw.
/// </summary>
internal static class GltfSpace
{
    public static Vector3 ToEngine(Vector3 vector) => vector with { Z = -vector.Z };

    public static Quaternion ToEngine(Quaternion rotation) => new(-rotation.X, -rotation.Y, rotation.Z, rotation.W);

    /// <summary>glTF's colours are amounts of light; the engine's are sRGB.</summary>
    public static Color ToColor(Vector3 light, float alpha = 1) => new(Encode(light.X), Encode(light.Y), Encode(light.Z), alpha);

    private static float Encode(float light) =>
        light <= 0.0031308f ? light * 12.92f : 1.055f * MathF.Pow(light, 1 / 2.4f) - 0.055f;
}
