/*
 * Builds the template of the level countdown: a clock icon, a time text and a progress bar, wired
 * to a LevelTimerUI that receives the labels and rectangles it drives.
 */
using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>The countdown of a level that is played against the clock.</summary>
public static class LevelTimer
{
    /// <summary>
    /// The track is 8 larger each way, 349 by 56, which leaves a rim of 4 around the full bar.
    /// </summary>
    private const float BarWidth = 341;
    private const float BarHeight = 48;

    public static Template<LevelTimerUI> Template { get; } = new(() =>
    {
        var time = new Text("00:00", Theme.Banner, Place.TopRight(BarWidth, 84, x: 8).Pivoted(Alignment.Center));
        var ice = new Icon("ui/ice", Place.Left(132, 132)) { IsActive = false };
        // The clip starts 4 wide over a fill of full width, so widening it uncovers more of the
        // fill without stretching the picture.
        var mask = new UiObject("Progress", Place.Left(4, BarHeight, x: 4))
        {
            new RectClip(),
            Plate.Decor("ui/fill_green", Place.Left(BarWidth, BarHeight)),
        };
        return new UiObject("Timer", Place.Center(490, 144))
        {
            new Plate("ui/track", Place.BottomRight(BarWidth + 8, BarHeight + 8)) { mask },
            new Icon("ui/clock", Place.Left(132, 132)),
            ice,
            time,
            new LevelTimerUI
            {
                Value = time.Label,
                PauseFx = ice.UiRect,
                Progress = mask.UiRect,
                FreezeColor = Color.Hex(0x9BDDFF),
                TimeIsOutColor = Color.Hex(0xFF9C8C),
            },
        };
    });
}
