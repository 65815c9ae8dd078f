using Engine.UI;

namespace Doreruvavi;

/// <summary>A fanned pile with one copy of the icon for each item.</summary>
public sealed class ItemsPackRewardView : RewardViewBase
{
    public int MaxItemsCount { get; init; } = 5;

    /// <summary>From one copy to the next, in shares of the view's size.</summary>
    public Vector2 RelativeOffset { get; init; } = new(0.192f, 0.068f);

    public float GetRelativeItemHeight(int itemsCount) => 1 / (RelativeOffset.Y * (itemsCount - 1) + 1);

    public override void Initialize(EntityView? entityView, int amount)
    {
        if (entityView is not ISpriteView { Icon: { } icon })
            return;

        var count = Math.Min(amount, MaxItemsCount);
        var height = GetRelativeItemHeight(count);
        var width = height * icon.Size.X / icon.Size.Y;
        var start = new Vector2((1 - width - RelativeOffset.X * (count - 1)) / 2, 0);
        for (var i = 0; i < count; i++)
        {
            var corner = start + RelativeOffset * i;
            var item = new UiObject($"item_{i}", Place.Share(corner.X, corner.Y, corner.X + width, corner.Y + height))
            {
                new Image { Sprite = icon, PreservesAspect = true },
            };
            Owner.Add(item);
            item.Transform.MakeFirstSibling();
        }
    }
}
