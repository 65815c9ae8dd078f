/*
 * Builds the small widgets that lie over the game: a floating button, a frame rate display and the
 * log counters. The first two carry a UiMovableObject, which their main component receives along
 * with a toolbar icon. The counters have a set place and no such part; the log page uses them as
 * its overlay template.
 */
using static Kelvor.DevConsole.Templates.Style;

namespace Kelvor.DevConsole.Templates;

/// <summary>The widgets that float above the game.</summary>
internal static class OverlayTemplates
{
    public static SceneObject FloatingButton() => new UiObject("Floating Button", Place.Center(104, 104))
    {
        new Image { Sprite = Symbol("circle"), Color = Style.Backdrop.WithAlpha(0.7f) },
        new UiObject("Icon", Place.Center(56, 56)) { Icon("prompt", Ink) },
        new UiMovableObject().As(out var movable),
        new OverlayButtonTriggerView { ToolbarIcon = Symbol("prompt"), MovableObject = movable },
    };

    /// <summary>
    /// The shares split the width in two halves with 5% free at the sides: of 200, the peak takes
    /// 10 to 100 and the mean 100 to 190.
    /// </summary>
    public static SceneObject FpsMeter() => new UiObject("FPS Meter", Place.Center(200, 56))
    {
        Box(Style.Backdrop.WithAlpha(0.55f)).As(out var background),
        new UiObject("Peak", Place.Share(0.05f, 0, 0.5f, 1)) { Line(size: 30).As(out var peak) },
        new UiObject("Mean", Place.Share(0.5f, 0, 0.95f, 1)) { Line(size: 30, color: Warning).As(out var mean) },
        new UiMovableObject().As(out var movable),
        new FpsMeterOverlay
        {
            ToolbarIcon = Symbol("gauge"),
            MovableObject = movable,
            Background = background,
            PeakFpsView = peak,
            MeanFpsView = mean,
        },
    };

    /// <summary>
    /// The group does not block the pointer, so the counters do not keep clicks from the game. The
    /// second counter starts at 72, 8 below the first, and ends at 72 + 64 = 136, the height of the
    /// whole.
    /// </summary>
    public static SceneObject LogCounters() => new UiObject("EngineLogOverlay", Place.TopLeft(240, 136, y: 260))
    {
        new CanvasGroup { BlocksPointer = false },
        Counter("error", Error, y: 0).As(out var errors).Owner,
        Counter("warning", Warning, y: 72).As(out var warnings).Owner,
        new EngineLogOverlay { ErrorsCounter = errors, WarningsCounter = warnings },
    };

    private static OverlayCounter Counter(string icon, Color color, float y)
    {
        // The content starts with no width, and the fitter widens it to suit the icon and the
        // count, so more digits make a wider box. The indicator is 8 wide and the content starts
        // at 16, which leaves 8 between them.
        var root = new UiObject("Counter", Place.AlongTop(64, y))
        {
            new UiObject("Content", Place.AlongLeft(0, x: 16))
            {
                Box(Style.Backdrop.WithAlpha(0.85f)),
                Row(new(16, 0), spacing: 10),
                new SizeFitter { Width = SizeFit.Preferred },
                new UiObject("Icon") { Icon(icon, color), FixedSize(36, 36) },
                new UiObject("Count") { Line().As(out var count) },
            }.As(out var content),
            new UiObject("Indicator", Place.AlongLeft(8)) { new Image { Color = color } }.As(out var indicator),
        };
        return root.Add(new OverlayCounter { Indicator = indicator.UiRect, Content = content.UiRect, Counter = count });
    }
}
