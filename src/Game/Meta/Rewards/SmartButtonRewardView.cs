/*
 * Shows the entity's icon on a tile of four layers, and rescales the layers' offsets and corner
 * radii when the view changes size. Initialize and the resize callback share RelayoutElements,
 * which scales from the size of the last layout and so relies on what it wrote before.
 */
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>An icon on a button-shaped tile, whose layers keep their proportions at any size.</summary>
public sealed class SmartButtonRewardView : RewardViewBase, IResizeListener
{
    private const float LeastChange = 0.00001f;

    private Vector2? _actualSize;

    /// <summary>The size that the layers were designed for.</summary>
    public required Vector2 Size { get; init; }

    public required RoundedRectImage Shadow { get; init; }

    public required RoundedRectImage Side { get; init; }

    public required RoundedRectImage Top { get; init; }

    public required RoundedRectImage Stroke { get; init; }

    public required Image View { get; init; }

    public override void Initialize(EntityView? entityView, int amount)
    {
        RelayoutElements();
        if (entityView is ISpriteView view)
            (View.Sprite, View.PreservesAspect) = (view.Icon, true);
    }

    void IResizeListener.OnResized() => RelayoutElements();

    private void RelayoutElements()
    {
        var size = UiRect.Size;
        // The layers already carry earlier scaling, so only the first ratio uses the design size:
        // designed 100 wide, then 200, then 300 gives 2 and then 1.5.
        var ratio = size / (_actualSize ?? Size);
        // Scaling by a zero side would flatten the offsets to 0, and no later ratio could restore
        // them.
        if (size.X == 0 || size.Y == 0 || Vector2.Distance(ratio, Vector2.One) < LeastChange)
            return;

        foreach (var layer in (ReadOnlySpan<RoundedRectImage>)[Shadow, Side, Top, Stroke])
        {
            layer.UiRect.SetOffsets(Vector2.Round(layer.UiRect.MinOffset * ratio), Vector2.Round(layer.UiRect.MaxOffset * ratio));
            layer.Radius = MathF.Round(layer.Radius * ratio.X);
        }

        _actualSize = size;
    }
}
