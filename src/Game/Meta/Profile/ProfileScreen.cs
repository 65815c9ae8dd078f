/*
 * Fills a popup with the player's name and the avatars, unlocked ones first, and keeps at most one
 * avatar marked. Clicks only move the mark; saving passes the marked id to the avatars controller,
 * and closing in any other way drops it.
 */
using Doreruvavi;
using VeltoTools;
using VeltoTools.UI;

namespace Profile.UI;

/// <summary>Edits the name, which its field stores by itself, and the avatar, which only the save button applies.</summary>
public sealed class ProfileScreen : PopupScreen<ProfileScreen, object?, object>
{
    private ProfileAvatarItem? _marked;

    public required VeltoButton CloseButton { get; init; }

    public required VeltoButton SaveButton { get; init; }

    public required ProfileNameInputField NameInputField { get; init; }

    public required Template<ProfileAvatarItem> AvatarTemplate { get; init; }

    public required Transform AvatarsRoot { get; init; }

    public required UIBluredBackgroundImage BluredBackground { get; init; }

    private static ProfileAvatarsController Avatars => ProfileHandler.Instance.AvatarsController;

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        // While the screen is not interactable, the press is swallowed instead of closing it.
        if (Interactable)
            Close();
        else
            args.Suppress();
    }

    protected override void OnCreated()
    {
        CloseButton.OnClick += ForceClose;
        SaveButton.OnClick += Complete;
    }

    protected override void SetUp()
    {
        NameInputField.Initialize(ProfileHandler.Instance.UserName);
        foreach (var id in Avatars.GetUnlockedAvatars().Concat(Avatars.GetLockedAvatars()))
            AddItem(id);

        AnalyticsHelper.TrackProfileOpen(new(Avatars.GetSelectedAvatar(), ProfileHandler.Instance.UserName));
    }

    protected override void OnPrepared() =>
        BluredBackground.UpdateImage(UICamera.Instance?.Camera, Level.Current.IfAlive()?.GameplayCamera);

    private void AddItem(string id)
    {
        var item = AvatarTemplate.Spawn(AvatarsRoot);
        // Passed as not VIP, so a locked avatar is hidden behind its lock and its button cannot be
        // clicked.
        item.Initialize(id, Avatars.GetAvatarView(id), isVip: false, isLocked: !Avatars.IsAvatarUnlocked(id));
        item.Marked += Mark;
        // Goes through Mark so that the field knows this item and the next click can clear it.
        if (id == Avatars.GetSelectedAvatar())
            Mark(item);
    }

    private void Mark(ProfileAvatarItem item)
    {
        _marked?.SetMarked(false);
        _marked = item;
        item.SetMarked(true);
    }

    private void Complete()
    {
        // Nothing is marked when the selected id is not among the items and none was clicked; the
        // screen then stays open.
        if (_marked is null)
            return;

        // Applies even if the marked avatar is the one already selected, which still records that
        // the player has made a choice.
        Avatars.SelectAvatar(_marked.Id);
        Close();
    }
}
