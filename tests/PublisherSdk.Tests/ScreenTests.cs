/*
 * Checks the consent row, the rate screen and the support message as a player meets them. Start
 * runs the application host on an engine with a camera and a pointer router, and each test then
 * adds or opens what it needs and works it with ClickOn and GoBack. Scenes, assets and the SDK are
 * reached through statics, so the tests go through Isolated.Run.
 */
using Engine.Rendering;
using Engine.UI;
using Kelvor.ApplicationHost;
using VeltoTools.UI;

namespace VeltoTools.DrovekTools.Tests;

public sealed class ScreenTests
{
    [Fact]
    public void TheConsentButtonIsThereUntilItHasBeenUsed() => Isolated.Run(static () =>
    {
        using var engine = Start();
        var row = AddConsentRow(engine);
        Assert.True(row.IsActive);

        engine.ClickOn("Revoke");

        Assert.Equal((false, false), (row.IsActive, Drovek.isGdprApplicable()));
        // A row added after the revocation is hidden from the start, without a click.
        Assert.False(AddConsentRow(engine).IsActive);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRateScreenCanBeLeftOnlyByRatingOrAfterItsDelay(bool rate) => Isolated.Run(rate, static rate =>
    {
        using var engine = Start();
        // The buttons come before the RateScreen, because their As calls fill the variables that
        // its initialiser reads.
        Scenes.Register(nameof(RateScreen), () => new UiObject
        {
            new Canvas(),
            new CanvasGroup(),
            new UiObject("Rate", Place.Center(200, 100)) { new Image(), new VeltoButton().As(out var rateButton) },
            new UiObject("Close", Place.Top(200, 100)) { new Image(), new VeltoButton().As(out var closeButton) },
            new RateScreen { RateButton = rateButton, CloseButton = closeButton },
        });
        var closed = 0;
        RateScreen.ShowIfRequired(_ => closed++);
        engine.RunUntil(() => Scenes.Find<RateScreen>() is { IsActive: true });
        Scenes.Find<RateScreen>()!.ShowCloseButtonAfterDelay(2);

        engine.GoBack();
        Assert.Equal(0, closed);
        if (rate)
            engine.ClickOn("Rate");
        // After rating, the screen has already closed, and the wait and the second Escape must not
        // call back again. Without rating, Escape works now that the two seconds are over. Both
        // cases end with one close.
        engine.RunFor(2);
        engine.GoBack();

        Assert.Equal((1, rate ? 1 : 0), (closed, engine.Platform.OpenedAddresses.Count));
    });

    [Fact]
    public void ASupportAddressThatCannotBeOpenedIsShownInstead() => Isolated.Run(static () =>
    {
        using var engine = Start(new DrovekSettings { SupportAddress = "market://help" });

        Drovek.OpenSupportPage("extra");

        // The whole label is compared, so the extra must not appear in it.
        Assert.Contains("You can reach us at\nmarket://help", engine.ShownTexts);
    });

    private static TestEngine Start(DrovekSettings? settings = null)
    {
        var engine = new TestEngine();
        BuiltInAssets.Register();
        Assets.Register(nameof(DrovekSettings), () => settings ?? new DrovekSettings());
        engine.Add(new SceneObject { new Camera { IsOrthographic = true }, new UICamera(), new PointerRouter() });
        engine.Await(AppHost.CreateDefault().AddDrovek().AddVeltoTools().Build().RunAsync());
        return engine;
    }

    private static UiObject AddConsentRow(TestEngine engine)
    {
        var row = new UiObject("Row") { new Canvas() };
        var module = new RevokeGdprConsentButtonModule { ButtonHolder = row };
        // The module has its holder before the row enters the engine, and it hides the whole row,
        // not just the button.
        row.Add(new UiObject("Revoke") { new Image(), new VeltoButton(), module });
        return engine.Add(row);
    }

    private sealed class RateScreen : RateAppScreenBase<RateScreen>;
}
