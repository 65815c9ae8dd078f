using Engine.UI;

namespace VeltoTools.UI;

/// <summary>An image of a size of its own, centred in its rectangle.</summary>
public sealed class ResizableImage : Image
{
    public Vector2 Size
    {
        get;
        set
        {
            if (Tolerant.Store(ref field, value))
                InvalidateMesh();
        }
    }

    /// <summary>Shrinks a size along one axis to the sprite's proportions.</summary>
    public static void PreserveSpriteAspectRatio(ref Vector2 size, Vector2 spriteSize) =>
        size = spriteSize * MathF.Min(size.X / spriteSize.X, size.Y / spriteSize.Y);

    protected override void BuildMesh(UiMesh mesh)
    {
        var size = Size;
        if (PreservesAspect && ShownSprite != null)
            PreserveSpriteAspectRatio(ref size, ShownSprite.Size);

        mesh.AddQuad(Rect.Around(UiRect.Rect.Center, size), ShownSprite?.OuterUv ?? UiMesh.WholeUv, Color);
    }
}
