/*
 * Manages the avatar choice and the unlocked set, both held in the save data, while the available,
 * default and VIP ids come from the game settings. Construction fills in what the save lacks.
 * Later changes write to the data first and raise events afterwards, so listeners already read the
 * new state.
 */
using Doreruvavi;
using Engine.Rendering;

namespace Profile;

/// <summary>Keeps the chosen avatar and the unlocked ones, by id.</summary>
public sealed class ProfileAvatarsController
{
    internal ProfileAvatarsController()
    {
        // A union keeps what the player has unlocked and adds ids that the settings unlock but the
        // save does not have yet.
        Data.UnlockedAvatars.UnionWith(Settings.UnlockedAvatars);
        if (string.IsNullOrEmpty(Data.SelectedAvatar))
            Data.SelectedAvatar = Settings.DefaultAvatar;
    }

    public event Action<string>? AvatarUpdated;

    public event Action<string>? AvatarUnlocked;

    public event Action<string>? AvatarSelected;

    public ProfileAvatarsData Data => GameSaveData.Instance.ProfileData.AvatarsData;

    public ProfileAvatarsSettings Settings => GameSettings.Instance.ProfileSettings.AvatarsSettings;

    /// <summary>Chooses an avatar, whether or not it is unlocked.</summary>
    public void SelectAvatar(string id)
    {
        // Must come before the assignment, because it reports the old id beside the new one.
        AnalyticsHelper.TrackProfileChangeLogo(Data.SelectedAvatar, id);
        (Data.SelectedAvatar, Data.IsAvatarChanged) = (id, true);
        AvatarSelected?.Invoke(id);
        AvatarUpdated?.Invoke(id);
    }

    public void UnlockAvatar(string id)
    {
        Data.UnlockedAvatars.Add(id);
        AvatarUnlocked?.Invoke(id);
    }

    public bool IsAvatarUnlocked(string id) => Data.UnlockedAvatars.Contains(id);

    /// <summary>
    /// Stays true until the first SelectAvatar; the default given on construction does not count as
    /// a choice.
    /// </summary>
    public bool IsNotificationActive() => !Data.IsAvatarChanged;

    public string[] GetUnlockedAvatars() => [.. Data.UnlockedAvatars];

    /// <summary>
    /// With a, b and c available and b unlocked, this gives a and c.
    /// </summary>
    public string[] GetLockedAvatars() => [.. Settings.AvailableAvatars.Except(Data.UnlockedAvatars)];

    public IReadOnlyList<string> GetVIPAvatars() => Settings.VipAvatars;

    public string GetSelectedAvatar() => Data.SelectedAvatar ?? "";

    /// <summary>The avatar's picture; none for an unknown id.</summary>
    public Sprite? GetAvatarView(string id) =>
        (EntityViewsHandler.Instance.GetEntityView(EntityType.Avatar, id, 1) as ISpriteView)?.Icon;

    public Sprite? GetSelectedAvatarView() => GetAvatarView(GetSelectedAvatar());
}
