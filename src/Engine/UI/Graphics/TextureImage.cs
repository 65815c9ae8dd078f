using Engine.Rendering;

namespace Engine.UI;

/// <summary>Stretches a texture that is no sprite, such as a snapshot, over its rectangle.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Picture { get; set; }

    /// <summary>The part of the texture that is shown, as fractions of its size.</summary>
    public Rect Crop { get; set => Change(ref field, value); } = new(0, 0, 1, 1);

    public override Texture? Texture => Picture;

    protected override void BuildMesh(UiMesh mesh) =>
        mesh.AddQuad(UiRect.Rect, new(Crop.Left, Crop.Bottom, Crop.Right, Crop.Top), Color);
}
