using Engine.Rendering;
using Engine.UI;
using Profile;

namespace Doreruvavi;

/// <summary>The look of an avatar; empty for one that the library lacks.</summary>
public sealed class AvatarEntityView : EntityView, ISpriteView, I2DView
{
    public AvatarEntityView(string? avatarId)
    {
        var library = ProfileAvatarViewsLibrary.Instance;
        if (library?.ViewSettingsByEventId.GetValueOrDefault(avatarId ?? "") is { } avatar)
            (Icon, Entity2DView) = (avatar.View, library.RewardView);
    }

    public Sprite? Icon { get; }

    public Template<UiRect>? Entity2DView { get; }
}
