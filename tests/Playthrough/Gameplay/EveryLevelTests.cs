/*
 * Wins each level listed in GameSettings.json twice through the TestEngine, first zoomed fully in
 * and then fully out, and accepts no lost life and no warning. WinAtZoom does one such win;
 * between the two, the test sets the roadmap back so that Play loads the same level. A second test
 * bounds the HUD's draw batches and measures the memory that resting frames allocate.
 */
using Doreruvavi;
using Engine.Rendering;
using Newtonsoft.Json.Linq;

namespace Playthrough.Gameplay;

public sealed class EveryLevelTests
{
    /// <summary>
    /// Must be enough to reach either end of the zoom range, since WinAtZoom demands the limit
    /// within 0.001.
    /// </summary>
    private const int NotchesToTheLimit = 20;

    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, Settings["_levelsSettings"]!["_levels"]!.Count())];

    private static JObject Settings =>
        JObject.Parse(File.ReadAllText(Path.Combine(ShippedContent.Locate(), "GameSettings.json")));

    [Theory]
    [MemberData(nameof(Numbers))]
    public void IsWonAtTheNearestAndTheFarthestZoomWithoutAMissOrAWarning(int number) => Isolated.Run(number, static number =>
    {
        using var game = new TestEngine();
        game.StartLevel(number);
        WinAtZoom(game, NotchesToTheLimit, expected: 0);

        // The win has moved the roadmap on.
        game.Save.RoadmapSaveData.CurrentLevel = number - 1;
        game.ClaimReward();
        // The index counts from zero: winning level 5 leaves 5, and the 4 set above makes Play
        // start level 5 again.
        game.Play();
        game.AwaitIntro();
        WinAtZoom(game, -NotchesToTheLimit, expected: 1);

        Assert.Equal([number, number], game.Tracked("trackLevelCompleted").Select(entry => (int)entry["level"]!));
        Assert.Empty(game.Tracked("lives_outcome"));
        Assert.Empty(game.Warnings);
    });

    [Fact]
    public void TheHudTakesFewDrawsAndARestingLevelAllocatesNothing() => Isolated.Run(static () =>
    {
        using var game = new DrawingEngine();
        game.StartLevel(4, hints: 2, freezes: 1);
        game.Strip.Take(6).ToList().ForEach(game.Place);
        game.RunFor(5);
        game.Screenshot("level");
        Assert.InRange(Scenes.FindAll<Engine.UI.Canvas>().Sum(canvas => canvas.BatchCount), 1, 15);

        // One more frame lets every buffer reach its size.
        game.Step();
        Drawing.DrawScreen();
        // The counter covers this thread alone, and a single allocation in any of the ten frames
        // fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
        {
            game.Step();
            Drawing.DrawScreen();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    private static void WinAtZoom(TestEngine game, int notches, float expected)
    {
        game.Zoom(notches);
        Assert.Equal(expected, game.Orbit.ZoomNormalized, tolerance: 0.001);
        game.Win();
        game.WaitFor<ResultScreen>();

        // Every chain of links and effects has ended by the time the picture is taken.
        Assert.DoesNotContain(game.Level.AoView.Children, ghost => ghost.Owner.IsActive);
        var effects = Scenes.FindAll<DragObjectEnabler>().SelectMany(enabler => enabler.GameObjects);
        Assert.All(effects, effect => Assert.True(effect!.IsActive, effect.Name));
    }
}
