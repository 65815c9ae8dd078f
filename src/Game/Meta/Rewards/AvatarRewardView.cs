/*
 * Puts the entity's icon into the rounded image; a view that carries no sprite leaves the picture
 * unchanged.
 */
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>An avatar in a rounded frame.</summary>
public sealed class AvatarRewardView : RewardViewBase
{
    public required RoundedRectSourceImage Avatar { get; init; }

    public override void Initialize(EntityView? entityView, int amount)
    {
        if (entityView is ISpriteView view)
            Avatar.Sprite = view.Icon;
    }
}
