using Profile;

namespace Doreruvavi;

/// <summary>An avatar, which is unlocked by being given.</summary>
public sealed class AvatarEntity(string entityId, EntityView? view) : SimpleEntity(entityId, 1, view)
{
    public override EntityType Type => EntityType.Avatar;

    /// <summary>Whether the avatar is still locked, and so worth giving.</summary>
    public static bool IsAvailable(string entityId) => !ProfileHandler.Instance.AvatarsController.IsAvatarUnlocked(entityId);

    public override void Give(EntityAnalyticsData analyticsData, Transform? rewardSource = null) =>
        ProfileHandler.Instance.AvatarsController.UnlockAvatar(Id);
}
