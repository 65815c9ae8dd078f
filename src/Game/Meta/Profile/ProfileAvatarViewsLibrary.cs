using Engine.Rendering;
using Engine.UI;
using Tolvo.Inspector;
using VeltoTools;

namespace Profile;

/// <summary>The pictures of the avatars.</summary>
public sealed class ProfileAvatarViewsLibrary : AssetSingleton<ProfileAvatarViewsLibrary>
{
    /// <summary>How an avatar is shown as a reward.</summary>
    public Template<UiRect>? RewardView { get; init; }

    public IReadOnlyList<ProfileAvatarViewSettings> ViewSettings { get; init; } = [];

    public IReadOnlyDictionary<string, ProfileAvatarViewSettings> ViewSettingsByEventId =>
        field ??= ViewSettings.ToDictionary(settings => settings.Id);
}

public sealed record ProfileAvatarViewSettings(string Id, Sprite View);

/// <summary>The ids of all avatars, for authors to choose from.</summary>
[FilePath("Assets/Resources/ProfileAvatarList.asset")]
public sealed class ProfileAvatarList : SerializedListAsset;
