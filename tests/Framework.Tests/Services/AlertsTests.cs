/*
 * Tests on-screen alerts: toasts, hints and loading indicators, with their closing by time, tap,
 * back button, tag or reference. Start runs a host with input, localization and alerts services
 * and registers a counter as back button handler. A press that the alerts do not take ends up in
 * that counter, which shows who holds the button. Time is advanced by hand to look at alerts
 * between opening and removal.
 */
using Engine.UI;
using VeltoTools.Localization;

namespace VeltoTools.Tests.Services;

public sealed class AlertsTests
{
    private static IAlertsService Alerts => AlertsService.Instance;

    [Fact]
    public void AToastClosesAfterItsFadeAndDurationEvenWhileTimeStandsStill() => Isolated.Run(static () =>
    {
        using var engine = Start(out var screen);
        // Stops scaled time, so the toast can fade and expire only on real time.
        Clock.Scale = 0;

        var toast = (CommonAlert)Alerts.ShowMessage("Saved", "saved_key", duration: 1);
        engine.RunFor(1.25);
        Assert.Equal(("Saved", 1, false), (toast.TextView.Text, toast.ContentCanvasGroup.Alpha, toast.LoadingIndicator.IsActive));
        Assert.True(toast.Shade.Alpha > 0);

        engine.RunFor(0.1);
        engine.Press(Key.Escape);
        // At 1.35 s the toast still exists but no longer holds the back button, so the press
        // reaches the screen. By 1.7 s it is gone.
        Assert.Equal((1, true), (screen.Presses, toast.IsAlive));
        engine.RunFor(0.35);
        Assert.False(toast.IsAlive);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapOrBackClosesAHintButNotALoadingIndicator(bool byTap) => Isolated.Run(byTap, static byTap =>
    {
        using var engine = Start(out var screen);
        var loading = (CommonAlert)Alerts.ShowLoadingIndicator();
        // The duration of 60 s is far longer than the test runs, so the hint cannot have closed by
        // itself.
        var hint = (CommonAlert)Alerts.ShowHint("Not yet", duration: 60);

        // Going on after the hint has closed aims the remaining attempts at the loading indicator,
        // which has to stay open and still keep Escape from the screen.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            engine.RunFor(0.5);
            if (byTap)
                engine.Click(new Vector2(20, 20));
            else
                engine.Press(Key.Escape);
        }

        engine.RunFor(5);
        Assert.Equal((false, true, 0), (hint.IsAlive, loading.IsAlive, screen.Presses));
        Assert.Equal((true, false), (loading.LoadingIndicator.IsActive, loading.TextView.Owner.IsActive));
    });

    [Fact]
    public void ATagClosesTheOldestOpenAlertThatHasIt() => Isolated.Run(static () =>
    {
        using var engine = Start(out _);
        string[] tags = ["other", "net", "net", "net"];
        var alerts = tags.Select(tag => (Alert)Alerts.ShowLoadingIndicatorWithTag(tag)).ToList();

        Alerts.CloseAlert("net");
        // No time passes between the two calls, so the first match is still closing and has to be
        // skipped for the next one. Of the three "net" alerts the last stays open.
        Alerts.CloseAlert("net");
        // This alert was closed by its tag already; closing it again must not touch another one,
        // and neither must an unknown tag.
        Alerts.CloseAlert(alerts[1]);
        Alerts.CloseAlert("unknown");
        engine.RunFor(0.5);

        Assert.Equal([true, false, false, true], alerts.Select(alert => alert.IsAlive));
    });

    [Fact]
    public void LosingTheControllerFreesTheBackButtonAndTheNextAlertGetsANewOne() => Isolated.Run(static () =>
    {
        using var engine = Start(out var screen);
        var lost = Alerts.ShowLoadingIndicator();

        Scenes.Find<AlertsController>()!.Owner.DestroyNow();
        // The alert's controller is gone by now, so this call must cope without it, and the press
        // below must reach the screen.
        lost.Close();
        engine.Press(Key.Escape);

        Assert.Equal(1, screen.Presses);
        Assert.True(((Alert)Alerts.ShowHint("Back again", 1)).IsRunning);
    });

    [Fact]
    public void WithoutAnyControllerAnAlertIsAnError()
    {
        // No host is started here, so the service finds no controller and has no means to create
        // one.
        using var engine = new TestEngine();

        var error = Assert.Throws<InvalidOperationException>(() => new CommonAlertsService().ShowHint("Hello", 1));

        Assert.Equal("Failed to get or create alerts controller.", error.Message);
    }

    private static TestEngine Start(out PressCounter screen)
    {
        var engine = new TestEngine();
        engine.Spawn(new PointerRouter());
        engine.StartHost(builder => builder.AddUserInputService().AddLocalizationServiceFallback().AddAlertsServiceFallback());
        // Registered before any alert opens, so it stands for the game screen underneath.
        UserInputService.Instance!.AddBackButtonHandler(screen = new PressCounter());
        return engine;
    }
}
