/*
 * Makes both the avatar views and the plain id list from one generated sequence, cat_0 to cat_11,
 * so the two agree in content and order.
 */
using Engine.Rendering;
using Profile;

namespace Doreruvavi.Scenes;

/// <summary>The avatars' pictures, under the ids that "GameSettings.json" uses.</summary>
internal static class AvatarLooks
{
    /// <summary>
    /// Each id needs a picture of the same name under "avatars".
    /// </summary>
    private const int Count = 12;

    private static IEnumerable<string> Ids => Enumerable.Range(0, Count).Select(index => $"cat_{index}");

    public static ProfileAvatarViewsLibrary Create() => new()
    {
        RewardView = new(RewardItems.Avatar),
        ViewSettings = [.. Ids.Select(id => new ProfileAvatarViewSettings(id, Sprite.Load($"avatars/{id}")))],
    };

    public static ProfileAvatarList CreateList() => new() { List = [.. Ids] };
}
