/*
 * Runs one ScreenTour per language, beginning with the tutorial that launches the game, and
 * reports the faults it gathered together instead of stopping at the first.
 */
using System.Globalization;
using Doreruvavi;
using VeltoTools.UI;

namespace Playthrough.Meta;

/// <summary>Tours every screen in every language. The pictures are kept as "artifacts/screenshots/LANGUAGE_STOP.png".</summary>
public sealed class EveryLanguageTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("it")]
    [InlineData("pt")]
    [InlineData("ru")]
    public void NoTextOverflowsOrShowsItsKey(string language) => Isolated.Run(language, static name =>
    {
        using var game = new DrawingEngine(
            configure: platform => platform.Machine = platform.Machine with { Culture = new CultureInfo(name) });
        var tour = new ScreenTour(game, name);

        tour.Tutorial();
        tour.Lobby();
        tour.Level();
        tour.ScreensWithoutAWayIn();
        tour.Languages();

        Assert.True(tour.Faults.Count == 0, string.Join('\n', tour.Faults));
        // Reflection lists the concrete UIScreen subclasses in the game's assembly, so a newly
        // added screen fails this test until the tour stops at it.
        Assert.Empty(typeof(GameManager).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UIScreen)) && !type.IsAbstract)
            .Except(tour.Seen));
    });
}
