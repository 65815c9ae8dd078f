/*
 * Builds the avatar button that the HUD puts in its progress panel, giving the picture to
 * ProfileAvatar and the button to UIProgressControlContainer.
 */
using Engine.UI;
using Profile.UI;
using VeltoTools.UI;

namespace Doreruvavi.Scenes;

/// <summary>The player's avatar on the HUD, which opens the profile.</summary>
internal static class ProfileCorner
{
    private const float Size = 156;

    public static SceneObject Create()
    {
        // Half the size is subtracted to centre the button on the row: its top edge is at 112 - 78
        // = 34.
        var corner = new ThemedButton("Profile button", "ui/well", Place.TopLeft(Size, Size, x: 36, y: Hud.TopRow - Size / 2));
        corner.Body.Add(
        [
            new UiObject("Avatar", Place.Fill(8))
            {
                // Disabled at first, so only the well and the frame show.
                new RoundedRectSourceImage { Radius = 0.26f, IsEnabled = false }.As(out var view),
            },
            new Plate("ui/frame", Place.Fill(-4)),
        ]);
        corner.Add(new ProfileAvatar { AvatarView = view });
        corner.Add(new UIProgressControlContainer { ActionButton = corner.Button });
        return corner;
    }
}
