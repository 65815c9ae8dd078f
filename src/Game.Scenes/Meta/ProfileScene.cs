/*
 * Builds the profile popup, where the player edits a name and picks an avatar. Build stacks the
 * captions, the name field, the avatar grid and the save button, then hands the controls to
 * ProfileScreen. NameField joins a text field with an edit button, and AvatarItem is passed on as
 * the template for the grid's cells.
 */
using Engine.UI;
using Profile.UI;

namespace Doreruvavi.Scenes;

/// <summary>The profile: the name above a grid of avatars.</summary>
internal static class ProfileScene
{
    private const int LongestName = 20;
    private const float Cell = 168;
    private const float Gap = 20;

    public static SceneObject Build()
    {
        // The list that holds this grid is 3 * 168 + 2 * 20 + 28 = 572 high: three rows, two gaps
        // and the padding of 14 twice. Change the 28 there together with the padding here.
        var grid = new GridLayout
        {
            CellSize = new(Cell),
            Spacing = new(Gap),
            Columns = 4,
            Padding = 14,
            Alignment = Alignment.Top,
        };
        var popup = new Popup(
            "profile_title_key",
            Buttons.Close().Out(out var close),
            Caption("profile_name_key"),
            NameField().As(out var name).Owner,
            Caption("profile_avatar_key"),
            new ScrollList(Popup.Line(3 * Cell + 2 * Gap + 28), grid).As(out var avatars),
            Buttons.Primary("profile_save_key").Out(out var save));
        // Set before the popup is returned, since the panel exists only once the Popup has been
        // constructed.
        popup.Panel.Layout.Spacing = 22;
        popup.Add(new ProfileScreen
        {
            CloseButton = close,
            SaveButton = save,
            NameInputField = name,
            AvatarTemplate = new(AvatarItem),
            AvatarsRoot = avatars.Content.Transform,
            BluredBackground = BlurredBackdrop.Behind(popup),
        });
        return popup;
    }

    private static Text Caption(string key) =>
        Text.Of(key, Theme.Body with { Size = 42, Color = Theme.QuietInk }, Popup.Line(54));

    private static ProfileNameInputField NameField()
    {
        // Created ahead of the tree because it is used twice: as a child of the clipped view and
        // as the label that the TextField edits.
        var text = new Text("", Theme.Heading with { Size = 54, Alignment = Alignment.Left });
        // A long name keeps its size and is cut off by the view's RectClip, where shrinking would
        // change the size of the letters during typing.
        text.Label.ShrinksToFit = false;
        return new UiObject("Name", Popup.Line(128))
        {
            new Plate("ui/well", Place.Fill(left: 14, right: 148))
            {
                // The clip sits on an inner object, inset from the well, so that text ends before
                // the well's edge.
                new UiObject("View", Place.Fill(left: 32, right: 28)) { new RectClip(), text },
                new TextField { Label = text.Label, Limit = LongestName, Look = ControlLook.None }.As(out var field),
            },
            Buttons.Round(Tone.Blue, "pencil", Place.Right(120, 126, x: 12)).Out(out var edit),
        }.Add(new ProfileNameInputField { InputField = field, EditButton = edit });
    }

    /// <summary>
    /// Builds one cell with its padlock, star and selection mark all switched on; ProfileAvatarItem
    /// receives them and decides which apply.
    /// </summary>
    private static ThemedButton AvatarItem()
    {
        var item = new ThemedButton("Avatar", "ui/well", Place.Center(Cell, Cell));
        // The order is the order of drawing: the selection frame comes last and lies over the
        // avatar, 10 outside the cell on each side.
        item.Body.Add(
        [
            new Icon("avatars/cat_0").As(out var avatar),
            new Icon("ui/lock", 96).As(out var padlock),
            new Icon("ui/star", Place.TopLeft(60, 60, x: -8, y: -8)).As(out var vip),
            new UiObject("Marked")
            {
                new Plate("ui/frame", Place.Fill(-10)),
                new Icon("ui/badge_check", Place.BottomRight(68, 68, x: -12, y: -12)),
            }.As(out var check),
        ]);
        item.Add(new ProfileAvatarItem
        {
            Avatar = avatar.Image,
            Check = check,
            Locked = padlock,
            VipIcon = vip,
            Button = item.Button,
        });
        return item;
    }
}
