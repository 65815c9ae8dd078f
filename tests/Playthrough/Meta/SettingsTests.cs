/*
 * Clicks through the settings screen as a player would, first from the lobby and then inside a
 * level, where the same screen titles itself PAUSE and offers other buttons. A test starts a
 * TestEngine, launches it with or without a save, opens the screen and asserts on its buttons, the
 * shown texts and the tracked events. The audio and haptic services are reached through static
 * instances, so state is read from them rather than from the engine. Launch has to come before any
 * click.
 */
using Doreruvavi;
using Doreruvavi.Home;
using VeltoTools;

namespace Playthrough.Meta;

public sealed class SettingsTests
{
    [Fact]
    public void TheSwitchesActAtOnceAndAreRemembered()
    {
        // Both runs below use this one folder, which is how the second can see what the first
        // stored. The static lambdas cannot capture it, so the path travels as an argument.
        using var data = new TemporaryFolder();
        Isolated.Run(data.Path, static folder =>
        {
            using var game = new TestEngine(folder);
            game.Launch(Saves.AtLevel(2));
            var settings = game.OpenSettings();

            game.Click(settings.BgmToggle);
            Assert.Equal((true, false, true), Services());
            game.Click(settings.SfxToggle);
            game.Click(settings.HapticToggle);
            Assert.Equal((true, true, false), Services());
            // A second click undoes the first, so the run ends with music muted, effects audible
            // and haptics off. That mix proves that each switch is stored by itself.
            game.Click(settings.SfxToggle);
        });
        Isolated.Run(data.Path, static folder =>
        {
            using var game = new TestEngine(folder);
            // No save is passed here, since the switches have to come back from the folder alone.
            game.Launch();
            var settings = game.OpenSettings();

            Assert.Equal((true, false, false), Services());
            // The toggles show the opposite of the mute flags: MuteMusic true reads as IsOn false.
            // The haptic toggle agrees with its service.
            Assert.Equal((false, true, false), (settings.BgmToggle.IsOn, settings.SfxToggle.IsOn, settings.HapticToggle.IsOn));
        });

        static (bool, bool, bool) Services() =>
            (AudioService.Instance.MuteMusic, AudioService.Instance.MuteSfx, HapticService.Instance.IsEnabled);
    }

    [Fact]
    public void TheLobbyOffersSupportAndConsentButNoLevelButtons() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        var settings = game.OpenSettings();

        Assert.Contains("SETTINGS", game.ShownTexts);
        Assert.False(settings.RestartButton.IsRunning || settings.HomeButton.IsRunning || settings.PrivacyPolicyButton.IsRunning);

        game.Click(Scenes.Find<SupportButtonModule>()!);
        game.RunFor(0.5);
        // With no support page, the click must open a message and hand no address to the platform.
        Assert.Empty(game.Platform.OpenedAddresses);
        Assert.Contains("This version has no\nsupport page.", game.ShownTexts);
        game.Press(Key.Escape);
        game.RunFor(0.5);

        game.Click(settings.GdprButton);
        Assert.False(settings.GdprButton.IsRunning);
        game.CloseWith(settings.CloseButton);
        // Looked up on a newly opened screen, to show that the consent button stays away after its
        // first use.
        Assert.False(game.OpenSettings().GdprButton.IsRunning);
    });

    [Fact]
    public void BackIsSwallowedDuringTheEntranceAndClosesAfterIt() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        game.Click(GameHudManager.Instance.SettingsButton);
        // Stops as soon as the screen is active, while it is still entering, so that the first
        // Escape falls into the entrance.
        game.RunUntil(() => game.Screen<SettingsScreen>() is { IsActive: true });

        game.Press(Key.Escape);
        // Only this wait separates the two presses, so it is what carries the game past the
        // entrance.
        Assert.True(game.WaitFor<SettingsScreen>().IsActive);

        game.Press(Key.Escape);
        game.WaitUntilClosed<SettingsScreen>();
    });

    [Fact]
    public void ADoubleClickOpensOneScreen() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));

        game.Click(GameHudManager.Instance.SettingsButton);
        game.Click(GameHudManager.Instance.SettingsButton);
        game.RunFor(1);

        Assert.Single(Scenes.FindAll<SettingsScreen>());
    });

    [Fact]
    public void PauseRestartsTheLevelAndLeadsHome() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(2);
        // Kept before an object leaves the strip, so that the restart can be checked to bring back
        // the same entries in the same order.
        var whole = game.Strip;
        game.Place(whole[0]);

        var pause = game.OpenSettings();
        Assert.Contains("PAUSE", game.ShownTexts);
        Assert.False(pause.GdprButton.IsRunning);
        // Pausing leaves the clock's scale at 1, so code that scales by it does not stop here.
        Assert.Equal(1, Clock.Scale);
        game.CloseWith(pause.RestartButton);
        game.AwaitIntro();
        Assert.Equal(whole, game.Strip);

        game.CloseWith(game.OpenSettings().HomeButton);
        game.WaitFor<LobbyScreen>();
        Assert.Null(game.LevelId);
        // Collection demands exactly these two events in this order: one for the restart, one for
        // leaving.
        Assert.Collection(
            game.Tracked("trackLevelFailed"),
            restart => Assert.Contains("manually_restarted", restart.ToString()),
            exit => Assert.Contains("manually_exit", exit.ToString()));
        Assert.False(game.OpenSettings().RestartButton.IsRunning);
    });

    [Fact]
    public void TheTutorialCannotBeLeftAndHidesWhilePaused() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        // Launching without a save leads straight into the tutorial level, with no lobby to pass.
        game.Launch();
        game.AwaitIntro();
        game.RunFor(2);
        var tutorial = GameManager.Instance.TutorialController;

        var pause = game.OpenSettings();
        Assert.False(pause.RestartButton.IsRunning || pause.HomeButton.IsRunning || tutorial.Visible);

        game.CloseWith(pause.CloseButton);
        Assert.True(tutorial.Visible);
    });
}
