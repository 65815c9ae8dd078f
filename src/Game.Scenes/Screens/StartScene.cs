/*
 * Builds the screen shown before a level starts, and passes its caption group, level text, prompt
 * and full-screen button to a StartScreen component, which comes last because it reads the out
 * variables.
 */
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi.Scenes;

/// <summary>A level's number on a ribbon, and the whole screen as one button.</summary>
internal static class StartScene
{
    /// <summary>
    /// The icon, ribbon and texts lie over the veil but are not hit targets, so a tap on them still
    /// reaches the veil's button.
    /// </summary>
    public static SceneObject Build() => new ScreenRoot("Start")
    {
        new Plate("ui/white", Place.Fill(-4), Theme.Dimming) { new VeltoButton().As(out var start) },
        new UiObject("Caption", Place.Center(740, 168, y: 120))
        {
            new CanvasGroup().As(out var caption),
            new Icon("mascot/peeking", Place.Top(320, 320, y: -270)),
            Plate.Decor("ui/ribbon_teal"),
            Text.Of("start_level_key", Theme.Banner, Place.Fill(left: 104, right: 104, top: 20, bottom: 50)).As(out var level),
        },
        Text.Of("tap_to_start_key", Theme.Banner, Place.Center(900, 120, y: -160)).As(out var prompt),
        new StartScreen { Caption = caption, Level = level.Localizer, StartButton = start, StartButtonText = prompt.Label },
    };
}
