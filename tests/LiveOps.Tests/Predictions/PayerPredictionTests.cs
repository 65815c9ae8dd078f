/*
 * Checks how a player's tier follows from predicted payment probability, an override or a default,
 * and what is saved, announced and logged on the way. Most tests go through Start, which hooks the
 * events into one list, starts a host and lets the test compare that list as a sequence. The
 * service is a single static instance and a host runs once in a process, so these tests run inside
 * Isolated. The last two look at the SDK's predictor directly, without the service.
 */
using VeltoTools.DrovekTools;
using VeltoTools.Predictions;
using static VeltoTools.Tests.Driving;

namespace VeltoTools.Tests.Predictions;

public sealed class PayerPredictionTests
{
    private static PayerPredictionService Service => PayerPredictionService.Instance;

    private static string Stored => Preferences.ReadText("VT_PayerPredictionServiceData");

    [Fact]
    public void APredictionIsSharedSavedAndBecomesTheTierOfTheNextRun()
    {
        // Both isolated runs use this folder, which is how the second one finds what the first one
        // saved.
        using var folder = new TemporaryFolder();
        Isolated.Run(folder.Path, static folder =>
        {
            using var engine = new TestEngine(folder);
            var (_, heard) = Start(engine, new TestPayerPredictor(0.1f, 0.75f));
            Assert.Equal(2, Service.UserTier);

            // A request made during a running prediction gets the task of that prediction, and its
            // own user data is dropped: "second" appears nowhere in the events below.
            Assert.Same(Service.SyncUserDataAsync("first"), Service.SyncUserDataAsync("second"));
            engine.RunFor(1.1);
            Service.SyncUserData(() => heard.Add("called back"));
            engine.RunFor(1.1);

            Assert.Equal(["started first", "True first", "tier 1", "started ", "True ", "tier 7", "called back"], heard);
            // The saved UserTier is 0, yet the next run opens at tier 7, which is what the
            // resolver makes of 0.75.
            Assert.Equal("""{"Probability":0.75,"PredictionsCount":2,"UserTier":0}""", Stored);
        });

        Isolated.Run(folder.Path, static folder =>
        {
            using var engine = new TestEngine(folder);
            var (_, heard) = Start(engine, new TestPayerPredictor());
            Assert.Equal((7, 0.75f), (Service.UserTier, Service.Probability));

            Service.UserTierOverride = 9;
            // Drops both the override and the saved prediction, so the tier falls from 9 to the
            // default 2 and not to the predicted 7.
            Service.Reset();
            Assert.Equal(["tier 9", "tier 2"], heard);
            Assert.Equal(("", null), (Stored, Service.Probability));
        });
    }

    [Fact]
    public void AnOverrideHidesPredictionsUntilItIsLifted() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        // Whatever is drawn between 0.5 and 0.59 gives tier 5 once multiplied by ten and
        // truncated, so the test does not hang on the draw.
        var (_, heard) = Start(engine, new TestPayerPredictor { Min = 0.5f, Max = 0.59f });

        Service.UserTierOverride = 3;
        // Setting the same tier again announces nothing: "tier 3" is heard once.
        Service.UserTierOverride = 3;
        engine.Await(Service.SyncUserDataAsync());
        Service.ResetUserTierOverride();

        Assert.Equal(["tier 3", "started ", "True ", "tier 5"], heard);
    });

    [Fact]
    public void FailuresAreReportedAndChangeNothing() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var (log, heard) = Start(engine, new DrovekPayerPredictor());

        engine.Await(Service.SyncUserDataAsync(token: new CancellationToken(canceled: true)));
        // Longer than the five seconds for which a successful SDK answer is reused, so no earlier
        // answer can stand in for the one after consent is revoked.
        engine.RunFor(6);
        Drovek.revokeGdprConsent();
        engine.Await(Service.SyncUserDataAsync());

        Assert.Equal(["started ", "False ", "started ", "False "], heard);
        Assert.Equal(
            [
                "Error: Failed to make payer prediction.",
                "Error: Failed to make payer prediction. Error = 'The player has revoked their consent.'",
            ],
            log.Lines.Where(line => line.StartsWith("Error")));
        Assert.Equal("Information: User tier not resolved. Kept old tier = 2.", log.Lines[^1]);
        Assert.Equal(("", null), (Stored, Service.Probability));
    });

    [Fact]
    public void ADisabledServiceRefusesPredictionsButTakesAnOverride() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        AssertRefused("Service not ready.", () => Service.SyncUserData(userData: null));
        engine.StartHost(builder => builder.AddPayerPredictionService(config => config.Enabled = false));

        AssertRefused("Service not enabled.", () => Service.SyncUserData(userData: null));
        // The callback form does not throw at the caller; its refusal turns up among the engine's
        // errors after a frame.
        Service.SyncUserData(() => Assert.Fail("A refused request called back."));
        engine.Step();
        Assert.Contains("Service not enabled.", Assert.Single(engine.TakeErrors()).ToString());

        Service.UserTierOverride = 4;
        // With the service disabled, Reset leaves the override in place, unlike in the enabled
        // case, where the tier returns to the default.
        Service.Reset();
        Assert.Equal(4, Service.UserTier);
    });

    [Fact]
    public void TheSdkIsAskedAgainOnlyFiveSecondsAfterASuccess() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        engine.StartHost(builder => builder.AddDrovek());
        var predictor = new DrovekPayerPredictor();

        var answers = engine.Await(Task.WhenAll(predictor.PredictAsync(default), predictor.PredictAsync(default)));
        Drovek.revokeGdprConsent();
        // Consent is already gone, so a success at 4.8 seconds can only be the earlier answer
        // handed out again. At 4.8 + 0.3 = 5.1 seconds the SDK is asked anew and fails.
        engine.RunFor(4.8);
        Assert.True(answers[0].Success);
        Assert.Equal([answers[0], answers[0]], [answers[1], engine.Await(predictor.PredictAsync(default))]);

        engine.RunFor(0.3);
        Assert.False(engine.Await(predictor.PredictAsync(default)).Success);
    });

    /// <summary>
    /// The second case carries a prediction but is marked unsuccessful, and the third is marked
    /// successful but carries none; neither half is enough alone.
    /// </summary>
    [Fact]
    public void AnIncompleteAnswerOfTheSdkIsAFailure() => Assert.Equal(
        [new("No response"), new("Unknown reason"), new PayerPredictionResult("No probability")],
        new LiveRequestPayerPrediction?[] { null, new(false, "", new(1)), new(true, null, null) }
            .Select(DrovekPayerPredictor.Interpret));

    private static (RecordingLogger Log, List<string> Heard) Start(TestEngine engine, IPayerPredictor predictor)
    {
        var (log, heard) = (new RecordingLogger(), new List<string>());
        // The handlers are attached before the host starts, so tier changes during start-up would
        // show in the list as well.
        Service.PredictionStarted += value => heard.Add($"started {value}");
        Service.PredictionCompleted += (result, value) => heard.Add($"{result.Success} {value}");
        Service.UserTierChanged += () => heard.Add($"tier {Service.UserTier}");
        engine.StartHost(builder => builder.AddDrovek().AddPayerPredictionService(config =>
        {
            (config.Predictor, config.DefaultUserTier) = (predictor, 2);
            // The cast cuts off the fraction, so 0.75 gives 7. A missing probability gives null,
            // on which the service keeps the tier it had.
            config.UserTierResolver = data => (int?)(data.Probability * 10);
            config.Loggers.Add(log);
        }));
        return (log, heard);
    }
}
