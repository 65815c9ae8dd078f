using Engine.Rendering;

namespace VeltoTools.UI;

/// <summary>Turns coordinates relative to a sprite into coordinates of its texture.</summary>
internal static class SpriteUv
{
    /// <summary>Without a sprite the coordinate stays as it is.</summary>
    public static Vector2 Map(Sprite? sprite, Vector2 uv) => sprite == null ? uv : Map(sprite.OuterUv, uv);

    public static Vector2 Map(Vector4 outer, Vector2 uv) =>
        Vector2.Lerp(new(outer.X, outer.Y), new(outer.Z, outer.W), Vector2.Clamp(uv, Vector2.Zero, Vector2.One));
}
