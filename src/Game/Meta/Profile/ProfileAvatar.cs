/*
 * Draws the selected avatar at the deferred start, then again whenever the avatars controller
 * reports an update.
 */
using VeltoTools;
using VeltoTools.UI;

namespace Profile.UI;

/// <summary>Shows the avatar that the player has chosen.</summary>
public sealed class ProfileAvatar : DeferredBehaviour
{
    private ProfileAvatarsController? _avatars;

    public required RoundedRectSourceImage AvatarView { get; init; }

    protected override void DeferredAwake()
    {
        _avatars = ProfileHandler.Instance.AvatarsController;
        _avatars.AvatarUpdated += ShowAvatar;
        ShowAvatar(_avatars.GetSelectedAvatar());
    }

    /// <summary>
    /// The controller belongs to a static instance that outlives this view. The field is still null
    /// if the deferred awake has not run.
    /// </summary>
    protected override void DeferredOnDestroy() => _avatars?.AvatarUpdated -= ShowAvatar;

    private void ShowAvatar(string id)
    {
        AvatarView.Sprite = _avatars!.GetAvatarView(id);
        AvatarView.IsEnabled = AvatarView.Sprite is not null;
    }
}
