namespace Engine.Rendering;

/// <summary>A rectangle of a texture, with the border that stays unstretched when it is sliced.</summary>
[Content<Sprite>]
public sealed class Sprite(Texture texture, Rect rect) : DataAsset, IContent<Sprite>
{
    /// <summary>A sprite of the whole texture.</summary>
    public Sprite(Texture texture) : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    public Texture Texture { get; } = texture;

    /// <summary>The sprite's pixels in the texture, from the bottom left.</summary>
    public Rect Rect { get; } = rect;

    public Vector2 Size => Rect.Size;

    /// <summary>The left, bottom, right and top border in pixels.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The point that a sprite renderer puts at its position, as fractions of the size.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>How many pixels a sprite renderer fits into one unit of the world.</summary>
    public float Density { get; init; } = 100;

    /// <summary>The texture coordinates of the outer edge: x min, y min, x max, y max.</summary>
    public Vector4 OuterUv => ToUv(Vector4.Zero);

    /// <summary>The texture coordinates of the border's inner edge: x min, y min, x max, y max.</summary>
    public Vector4 InnerUv => ToUv(Border);

    /// <summary>The shared sprite of that name, which must exist; see <see cref="Find"/>.</summary>
    public static Sprite Load(string name) => Assets.Require<Sprite>(name);

    /// <summary>The shared sprite <c>atlas/name</c>, or that lone picture in <c>content/sprites</c>, or null.</summary>
    public static Sprite? Find(string name) => Assets.Find<Sprite>(name);

    static Sprite? IContent<Sprite>.Load(string name)
    {
        if (name.Split('/', 2) is [var atlas, var entry]
            && Assets.Find<SpriteAtlas>($"sprites/{atlas}")?.Cut(entry) is { } sprite)
            return sprite;

        return Texture.Find($"sprites/{name}") is { } texture ? new Sprite(texture) : null;
    }

    private Vector4 ToUv(Vector4 inset) =>
        new Vector4(Rect.Min.X + inset.X, Rect.Min.Y + inset.Y, Rect.Max.X - inset.Z, Rect.Max.Y - inset.W)
        / new Vector4(Texture.Width, Texture.Height, Texture.Width, Texture.Height);
}
