using Engine.Rendering;

namespace Engine.UI;

/// <summary>Shows a sprite, or a plain rectangle without one. A sprite's border does not stretch with the image.</summary>
public class Image : Graphic, ILayoutSize
{
    /// <summary>A sprite with this many pixels per unit shows one pixel per unit of the canvas.</summary>
    private const float CanvasDensity = 100;

    public Sprite? Sprite { get; set => ChangeSprite(ref field, value); }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set, as for a control's state.</summary>
    [Transient]
    public Sprite? StandIn { get; set => ChangeSprite(ref field, value); }

    public Sprite? ShownSprite => StandIn ?? Sprite;

    /// <summary>Shrinks the picture along one axis, towards the pivot, instead of distorting or slicing it.</summary>
    public bool PreservesAspect { get; set => Change(ref field, value); }

    /// <summary>The size of the sprite's border relative to its native one; at 0 the whole sprite stretches.</summary>
    public float BorderScale { get; set => Change(ref field, value); } = 1;

    /// <summary>How much of the picture is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, Scalar.Clamp01(value)); } = 1;

    public FillDirection FillDirection { get; set => Change(ref field, value); }

    /// <summary>The size at which the sprite was meant to be shown; zero without one.</summary>
    public Vector2 NativeSize => ShownSprite?.Size * UnitsPerPixel ?? default;

    public override Texture? Texture => ShownSprite?.Texture;

    private float UnitsPerPixel => CanvasDensity / (ShownSprite?.Density ?? CanvasDensity);

    private Vector4 Border => PreservesAspect ? default : ShownSprite?.Border * UnitsPerPixel * BorderScale ?? default;

    /// <summary>Gives the rectangle the <see cref="NativeSize"/>, and stops it from stretching.</summary>
    public void UseNativeSize()
    {
        if (ShownSprite == null)
            return;

        UiRect.MaxAnchor = UiRect.MinAnchor;
        UiRect.ExtraSize = NativeSize;
    }

    public LayoutSize Measure(Axis axis)
    {
        var border = Border;
        return new(0, (border == default ? NativeSize : new(border.X + border.Z, border.Y + border.W)).Along(axis), 0);
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        var rect = UiRect.Rect;
        if (rect.Width <= 0 || rect.Height <= 0 || FillAmount == 0)
            return;

        if (PreservesAspect && ShownSprite is { Size: var native })
        {
            var size = native * MathF.Min(rect.Width / native.X, rect.Height / native.Y);
            rect = new(-size * UiRect.Pivot, size);
        }

        var uv = ShownSprite?.OuterUv ?? UiMesh.WholeUv;
        if (FillDirection is FillDirection.Clockwise or FillDirection.Counterclockwise)
            mesh.AddSweep(rect, uv, Color, FillDirection == FillDirection.Clockwise ? FillAmount : -FillAmount);
        else
            mesh.AddSlices(rect, Border, uv, Border == default ? uv : ShownSprite!.InnerUv, Color, FilledPart(rect));
    }

    /// <summary>Another sprite is shown from now on.</summary>
    protected virtual void OnSpriteChanged()
    {
        InvalidateMesh();
        InvalidateMaterial();
        InvalidateLayout();
    }

    private Rect FilledPart(Rect rect) => FillDirection switch
    {
        FillDirection.Leftward => Rect.Between(rect.PointAt(new(1 - FillAmount, 0)), rect.Max),
        FillDirection.Upward => rect with { Height = rect.Height * FillAmount },
        FillDirection.Downward => Rect.Between(rect.PointAt(new(0, 1 - FillAmount)), rect.Max),
        _ => rect with { Width = rect.Width * FillAmount },
    };

    private void ChangeSprite(ref Sprite? stored, Sprite? value)
    {
        if (Store(ref stored, value))
            OnSpriteChanged();
    }
}
