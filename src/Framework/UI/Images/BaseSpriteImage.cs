using Engine.Rendering;
using Engine.UI;

namespace VeltoTools.UI;

/// <summary>A graphic that builds a shape of its own and maps parts of a sprite onto its corners, edges and inside.</summary>
public abstract class BaseSpriteImage : Graphic
{
    [Authored]
    private Sprite? _sprite;

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            if (_sprite != value)
                SetSprite(value);
        }
    }

    public override Texture? Texture => Material?.MainTexture ?? _sprite?.Texture;

    /// <summary>Maps a relative coordinate, clamped to 0..1, into a rectangle of x min, y min, x max and y max.</summary>
    public static Vector2 GetAbsoluteUvFromRelated(Vector4 outerUvRect, Vector2 uv) => SpriteUv.Map(outerUvRect, uv);

    /// <inheritdoc cref="GetAbsoluteUvFromRelated(Vector4, Vector2)"/>
    public static Vector2 GetAbsoluteUvFromRelated(Vector4 outerUvRect, float u, float v) => SpriteUv.Map(outerUvRect, new(u, v));

    /// <summary>Maps a relative coordinate into the sprite; without one it stays as it is.</summary>
    public Vector2 GetAbsoluteUvFromRelated(Vector2 uv) => SpriteUv.Map(_sprite, uv);

    public virtual void SetSprite(Sprite? sprite)
    {
        _sprite = sprite;
        InvalidateMaterial();
        InvalidateMesh();
    }

    /// <summary>The sprite's rectangle in its texture, or zeros without one.</summary>
    /// <param name="fixBounds">Moves every side inwards by half a texel, so that no neighbour in the atlas bleeds in.</param>
    public Vector4 GetOuterUvRect(bool fixBounds)
    {
        if (_sprite == null)
            return default;

        var inset = fixBounds ? new Vector2(0.5f) / _sprite.Texture.Size : default;
        return _sprite.OuterUv + new Vector4(inset, -inset.X, -inset.Y);
    }

    /// <summary>Adds a vertex of the graphic's colour, with a coordinate relative to the sprite.</summary>
    protected int AddVertex(UiMesh mesh, Vector2 position, Vector2 uv) =>
        mesh.AddVertex(position, Color, SpriteUv.Map(_sprite, uv));

    protected void InvalidateMeshIf(bool hasChanged)
    {
        if (hasChanged)
            InvalidateMesh();
    }
}
