/*
 * Builds the round button in the top right corner with a gear and a pause glyph on it, and gives
 * SettingsButton both glyphs.
 */
using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>The HUD's gear and pause button.</summary>
internal static class SettingsCorner
{
    private const float Width = 132;
    private const float Height = 140;

    public static SettingsButton Create()
    {
        // Taking off half the height, 70, centres the button on the HUD's top row.
        var place = Place.TopRight(Width, Height, x: 36, y: Hud.TopRow - Height / 2);
        // Both glyphs share one place, so swapping them does not shift the picture.
        var glyphPlace = Place.Share(0.2f, 0.21f, 0.8f, 0.81f);
        var gear = new Icon("ui/glyph_gear", glyphPlace, Theme.Paper);
        var pause = new Icon("ui/glyph_pause", glyphPlace, Theme.Paper);
        return new UiObject("Settings corner", place)
        {
            new ThemedButton("Settings button", "ui/round_blue", Place.Fill(), gear, pause) { new GameplayTouchesBlocker() }
                .Out(out var button),
        }.Add(new SettingsButton
        {
            SettingButton = button,
            SettingsButtonMain = gear.UiRect,
            SettingsButtonPause = pause.UiRect,
            SettingsPlace = place,
            PausePlace = place,
        });
    }
}
