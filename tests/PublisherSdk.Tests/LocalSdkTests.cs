/*
 * Covers what the SDK keeps in its data folder, such as the analytics journal, the state that
 * survives a run and the remote configuration, along with the support page. A TestEngine is one
 * run of the game, and two engines opened one after the other on _data act as successive runs.
 */
using Newtonsoft.Json;

namespace VeltoTools.DrovekTools.Tests;

public sealed class LocalSdkTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    /// <summary>
    /// xUnit calls this after each test case, when the engines of the test have already been
    /// disposed.
    /// </summary>
    public void Dispose() => _data.Dispose();

    [Fact]
    public void EachCallIsOneLineWithItsArgumentsByName()
    {
        using var engine = new TestEngine();

        // The text holds a real line break, which has to be escaped or the entry would take two
        // lines. Arguments left out of trackEvent below are still written, with their defaults.
        Drovek.trackLevelStarted("Kitchen", 2, 0, "{\n}");
        Drovek.trackEvent("lives_income", 1, 2, "start_count");

        const string start = """{"time":"2025-01-01T12:00:00.0000000Z","call":""";
        Assert.Equal(
            [
                $$"""{{start}}"trackLevelStarted","tag":"Kitchen","level":2,"score":0,"extra1":"{\n}"}""",
                $$"""{{start}}"trackEvent","eventName":"lives_income","eventParam1":1,"eventParam2":2,"eventParam3":0,"""
                + "\"eventExtra1\":\"start_count\",\"eventExtra2\":\"\"}",
            ],
            File.ReadLines(engine.JournalPath));
    }

    [Fact]
    public void TheJournalStaysBoundedAndKeepsTheNewest()
    {
        using var engine = new TestEngine(_data.Path);
        Assets.Register(nameof(DrovekSettings), () => new DrovekSettings { AnalyticsMaxBytes = 1000 });

        for (var amount = 1; amount <= 100; amount++)
            Drovek.trackSoftIncome(amount, 0, "gift");

        // A hundred entries are several thousand bytes, so the limit is passed several times over.
        // The sum over the analytics files may reach twice the limit, and the newest entry is in
        // the current file.
        Assert.InRange(Directory.GetFiles(_data.Path, "analytics*").Sum(path => new FileInfo(path).Length), 1000, 2000);
        Assert.Equal(100, (int)engine.Journal[^1]["amount"]!);
    }

    [Fact]
    public void AJournalThatCannotBeWrittenWarnsOnce()
    {
        using var engine = new TestEngine();
        // A directory in the journal's place makes writing to it fail.
        Directory.CreateDirectory(engine.JournalPath);

        Drovek.trackApplicationLoaded();
        Drovek.trackApplicationLoaded();

        Assert.StartsWith("Analytics cannot be recorded", Assert.Single(engine.Warnings));
    }

    [Fact]
    public void ReviewAndRevokedConsentOutliveTheRun()
    {
        string installation;
        using (new TestEngine(_data.Path))
        {
            installation = Drovek.runtimeInfo.idfv;
            Assert.Equal((false, true), (Drovek.IsRateAppPopupShown(), Drovek.isGdprApplicable()));
            Assert.True(Drovek.showRateAppPopup());
            Drovek.revokeGdprConsent();
            Drovek.trackEvent("after_revocation");
        }

        // The seed is changed so that an identifier generated afresh would not match by chance; an
        // equal one has to come from the saved state.
        using var engine = new TestEngine(_data.Path, platform => platform.Seed++);
        Drovek.trackEvent("next_run");

        Assert.Equal((true, false), (Drovek.IsRateAppPopupShown(), Drovek.isGdprApplicable()));
        Assert.Equal(installation, Drovek.runtimeInfo.idfv);
        Assert.False(Drovek.showRateAppPopup());
        // The review request was made before consent was revoked. The events tracked afterwards,
        // in both runs, leave no entry.
        Assert.Equal("showRateAppPopup", (string?)Assert.Single(engine.Journal)["call"]);
        Assert.False(Predict(engine).result);
    }

    [Fact]
    public void ThePayerPredictionRemembersWatchedVideos()
    {
        float before;
        using (var engine = new TestEngine(_data.Path))
        {
            before = Predict(engine).data!.probability;
            Drovek.showRewarded("coins", null);
            // One long frame takes the video past its end, and disposing the engine then counts it
            // as watched.
            engine.Skip(6);
        }

        using var nextRun = new TestEngine(_data.Path);
        Assert.InRange(Predict(nextRun).data!.probability, before + 0.01f, 1);
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("[1]")]
    public void TheSdkStartsOnDamagedAndMissingFiles(string state)
    {
        // One case is not JSON, the other is JSON but not an object. The content folder is missing
        // as well, and the SDK still starts with an empty configuration and English.
        File.WriteAllText(_data["drovek-state.json"], state);
        using var engine = new TestEngine(_data.Path, platform => platform.ContentFolder = _data["no content"]);

        Assert.True(Drovek.isInitialized);
        Assert.Equal(("", "en"), (Drovek.gameConfig.RemoteConfigJson, Drovek.runtimeInfo.language));
        engine.ExpectError("There are no English texts");
        Assert.NotEmpty(engine.TakeErrors());
    }

    [Fact]
    public void TheRemoteConfigurationIsTheFileInTheDataFolder()
    {
        // The line end added to the file must not appear in the value the SDK hands out.
        var config = JsonConvert.SerializeObject(new { Lives = 5 });
        File.WriteAllText(_data["remote-config.json"], config + "\n");
        using var engine = new TestEngine(_data.Path);

        Assert.Equal(config, Drovek.gameConfig.RemoteConfigJson);
    }

    [Fact]
    public void TheSupportPageGetsItsExtraEscaped()
    {
        using var engine = new TestEngine();

        Assets.Register(nameof(DrovekSettings), () => new DrovekSettings { SupportAddress = "https://help.example/support" });

        Drovek.OpenSupportPage("a&b c");

        // Unescaped, the ampersand would start another parameter.
        Assert.EndsWith("/support?extra=a%26b%20c", Assert.Single(engine.Platform.OpenedAddresses));
    }

    private static LiveRequestPayerPrediction Predict(TestEngine engine)
    {
        var answers = new List<LiveRequestPayerPrediction>();
        Drovek.RequestPayerPrediction(answers.Add);
        // The answer must not come inside the call, but within the three frames after it, and only
        // once.
        Assert.Empty(answers);
        engine.Step(3);
        return Assert.Single(answers);
    }
}
