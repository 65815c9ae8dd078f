namespace Doreruvavi;

/// <summary>The player's name and avatar.</summary>
public sealed class ProfileData
{
    public string? Name { get; set; }

    public bool IsNameChanged { get; set; }

    public ProfileAvatarsData AvatarsData { get; } = new();
}

/// <summary>The chosen avatar and those that can be chosen, by id.</summary>
public sealed class ProfileAvatarsData
{
    public string? SelectedAvatar { get; set; }

    public bool IsAvatarChanged { get; set; }

    public HashSet<string> UnlockedAvatars { get; } = [];
}
