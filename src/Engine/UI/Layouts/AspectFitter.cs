namespace Engine.UI;

/// <summary>How an <see cref="AspectFitter"/> reaches its shape.</summary>
public enum AspectFit
{
    /// <summary>As large as fits into the parent.</summary>
    InsideParent,

    /// <summary>As small as covers the parent.</summary>
    CoverParent,
    HeightFromWidth,
    WidthFromHeight,
}

/// <summary>Keeps its rectangle at a fixed ratio of width to height.</summary>
public sealed class AspectFitter : LayoutComponent, ILayoutFitter
{
    public AspectFit Mode { get; set => Change(ref field, value); }

    /// <summary>Width divided by height.</summary>
    public float Ratio { get; set => Change(ref field, Scalar.Clamp(value, 0.001f, 1000)); } = 1;

    public void Fit(Axis axis)
    {
        if (Mode == AspectFit.HeightFromWidth)
            UiRect.Height = UiRect.Width / Ratio;
        else if (Mode == AspectFit.WidthFromHeight)
            UiRect.Width = UiRect.Height * Ratio;
        else if (Transform.Parent is UiRect parent)
            FitTo(parent.Size);
    }

    private void FitTo(Vector2 room)
    {
        var byHeight = room.Y * Ratio;
        var width = Mode == AspectFit.InsideParent ? MathF.Min(room.X, byHeight) : MathF.Max(room.X, byHeight);

        // Stretching anchors make a change of the parent a change of this rectangle, which is what brings the fitter back.
        UiRect.Place = new(Vector2.Zero, Vector2.One, UiRect.Pivot, Vector2.Zero, new Vector2(width, width / Ratio) - room);
    }
}
