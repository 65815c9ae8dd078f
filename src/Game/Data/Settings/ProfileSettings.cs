using Newtonsoft.Json;

namespace Doreruvavi;

/// <summary>The options of the player's profile.</summary>
public sealed class ProfileSettings
{
    [JsonProperty("_avatarsSettings")]
    public ProfileAvatarsSettings AvatarsSettings { get; init; } = new();
}

/// <summary>The avatars, by id.</summary>
public sealed class ProfileAvatarsSettings
{
    [JsonProperty("_defaultAvatar")]
    public string DefaultAvatar { get; init; } = "";

    /// <summary>Those that are unlocked from the start.</summary>
    [JsonProperty("_unlockedAvatars")]
    public IReadOnlyList<string> UnlockedAvatars { get; init; } = [];

    /// <summary>All that the profile screen lists.</summary>
    [JsonProperty("_availableAvatars")]
    public IReadOnlyList<string> AvailableAvatars { get; init; } = [];

    [JsonProperty("_vipAvatars")]
    public IReadOnlyList<string> VipAvatars { get; init; } = [];
}
