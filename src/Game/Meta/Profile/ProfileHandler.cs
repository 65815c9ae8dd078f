using Doreruvavi;

namespace Profile;

/// <summary>The player's name and avatar. A first-time player is given both.</summary>
public sealed class ProfileHandler
{
    private ProfileHandler()
    {
        if (string.IsNullOrWhiteSpace(Data.Name))
            Data.Name = GenerateNewUserName();
    }

    public event Action<string>? NameChanged;

    public static ProfileHandler Instance => field ??= new();

    public ProfileAvatarsController AvatarsController { get; } = new();

    public ProfileData Data => GameSaveData.Instance.ProfileData;

    public string UserName => Data.Name ?? "";

    public static string GenerateNewUserName() => $"Player{Chance.Between(0, int.MaxValue)}";

    public void ChangeName(string name)
    {
        AnalyticsHelper.TrackProfileChangeName(Data.Name, name);
        (Data.Name, Data.IsNameChanged) = (name, true);
        NameChanged?.Invoke(name);
    }

    public bool IsNameChanged() => Data.IsNameChanged;

    /// <summary>Whether the player has yet to choose a name or an avatar.</summary>
    public bool IsNotificationsActive() => !IsNameChanged() || AvatarsController.IsNotificationActive();
}
