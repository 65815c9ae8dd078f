/*
 * Assembles the start-up splash as a screen of its own and returns the AppSplash that holds its
 * group, background and progress bar. The background gets no sprite here; MainScene gives the
 * picture to Bootstrap together with this splash.
 */
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi.Scenes;

/// <summary>The start-up splash: the logo over a room, and the loading bar.</summary>
internal static class Splash
{
    /// <summary>
    /// Must exceed the 1000 that the HUD uses for its transition overlay.
    /// </summary>
    private const int AboveEverything = 10_000;

    public static AppSplash Build()
    {
        var root = new ScreenRoot("Splash")
        {
            new UiObject("Background") { new Image().As(out var background), new AspectFitter().As(out var fitter) },
            new Icon("logo", Place.Center(960, 450, y: 560)),
            LoadingBar().As(out var bar).Owner,
        };
        root.Canvas.SortingOrder = AboveEverything;
        return root.Add(new AppSplash
        {
            RootCanvasGroup = root.Group,
            BackgroundImage = background,
            BackgroundFitter = fitter,
            ProgressView = bar,
        });
    }

    private static AppSplashProgressBar LoadingBar() => new Plate("ui/pill", Place.Bottom(760, 104, y: 190))
    {
        new Plate("ui/track", Place.Fill(left: 22, right: 22, top: 18, bottom: 26))
        {
            // This plate's image becomes the bar's Scale, and the empty text after it becomes the
            // percentage label.
            new Plate("ui/fill_green", Place.Fill(5)).As(out var fill),
            new Text("", Theme.On(Tone.Primary, 42)).As(out var percents),
        },
    }.Add(new AppSplashProgressBar { Scale = fill.Image, Percents = percents.Label });
}
