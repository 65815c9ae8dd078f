/*
 * Pins down what a miss costs, which object a hint places and what the analytics record. The tests
 * act through the TestEngine's pointer helpers, then compare the strip, the controller's events or
 * the tracked calls with exact lists. TakeHint waits for the hinted object to land, so the strip
 * can be read right after it.
 */
using Doreruvavi;

namespace Playthrough.Gameplay;

public sealed class LivesAndHintsTests
{
    [Fact]
    public void IceTakesEverySecondHitAndNothingGoesBelowZero() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(3, hints: 2, freezes: 2);
        var (lives, name) = (game.Level.LivesController, game.Strip[0]);
        List<string> told = [];
        lives.LivesCountChanged += (left, ice) => told.Add($"{left}+{ice}");
        lives.FreezeStatusChanged += isFrozen => told.Add(isFrozen ? "frozen" : "thawed");

        game.Use(Currency.LivesFreezeBooster);
        Assert.False(game.Level.CanApplyBooster(Currency.LivesFreezeBooster));
        for (var hit = 0; hit < 6; hit++)
            game.Miss(name);

        game.WaitFor<LivesRefillPopup>();
        // With no lives left, this call must add nothing to the events or the analytics compared
        // below.
        game.Level.DecreaseLife();
        // Each pair is lives+ice. The booster adds three ice, and hits then take ice and a heart
        // in turn: 3+2, 2+2, 2+1, down to 0+0. The outcome events carry the sum before each hit,
        // from 6 to 1.
        Assert.Equal("3+3 frozen 3+2 2+2 2+1 1+1 thawed 1+0 0+0", string.Join(' ', told));
        Assert.Equal(["start_count", "booster"], game.Tracked("lives_income").Select(entry => (string?)entry["eventExtra1"]));
        Assert.Equal([6, 5, 4, 3, 2, 1], game.Tracked("lives_outcome").Select(entry => (int)entry["eventParam2"]!));
    });

    [Fact]
    public void AMissOnAFreeLevelCostsNothing() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(1);
        game.Miss(game.Strip[0]);
        Assert.Equal(3, game.Lives);
        Assert.Empty(game.Tracked("lives_outcome"));
    });

    [Fact]
    public void AHintPlacesTheLastMissedObjectOrElseTheFirst() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(3, hints: 2, freezes: 2);
        var strip = game.Strip;
        game.Miss(strip[2]);
        TakeHint(game);
        Assert.Equal([strip[2]], strip.Except(game.Strip));

        game.Miss(strip[3]);
        game.Place(strip[1]);
        // The snap in between has cleared the remembered miss, so this hint takes strip[0] and not
        // strip[3], which completes the first three.
        TakeHint(game);
        Assert.Equal(strip[..3], strip.Except(game.Strip));
    });

    [Fact]
    public void ItemEventsTellOfAttemptsAbandonedObjectsAndBoosters() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(3, hints: 2, freezes: 2);
        var (a, b, c) = (game.Strip[0], game.Strip[1], game.Strip[2]);
        game.Use(Currency.LivesFreezeBooster);
        game.Miss(a);
        game.Miss(a);
        game.Miss(b);
        TakeHint(game);
        // Once the freeze has run out it no longer counts as used, so c is told with no boosters.
        game.RunFor(GameSettings.Instance.BoostersSettings.GetBoosterSettings(Currency.LivesFreezeBooster)!.ActiveSeconds);
        game.Place(c);

        const string Freeze = """{"name":"LivesFreezeBooster","count":1}""";
        const string Hint = """{"name":"LightBulbBooster","count":1}""";
        static string Told(int number, string name, string snapped, string boosters, int drops) => $"{number} {name} " +
            $$"""{"is_snapped":{{snapped}},"used_boosters":[{{boosters}}],"drag_attempts":{{drops}},"level_name":"Level_03"}""";
        // The number rises only with a snap: a is given up unsnapped, so b is 1 as well and c is
        // 2. The hint counts as b's second attempt, after its one miss.
        Assert.Equal(
            [Told(1, a, "false", Freeze, 2), Told(1, b, "true", $"{Freeze},{Hint}", 2), Told(2, c, "true", "", 1)],
            game.Tracked("item_decor").Select(entry => $"{entry["eventParam1"]} {entry["eventExtra1"]} {entry["eventExtra2"]}"));
    });

    private static void TakeHint(TestEngine game)
    {
        game.Use(Currency.LightBulbBooster);

        // One long frame ends the flight and the button's timer together.
        game.RunFor(0.9);
        game.Platform.Advance(0.15);
        game.RunFor(0.7);
    }
}
