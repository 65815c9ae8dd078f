/*
 * Checks the adapters that put the Drovek SDK behind the tools' ads, review, analytics, logging
 * and start-up reporting. One test and the Launch helper build a whole application host; the
 * others call a module, helper or logger directly on a bare TestEngine. Ad answers are collected
 * through callbacks, and recorded events are read back from engine.Journal.
 */
using Kelvor.ApplicationHost;
using Newtonsoft.Json.Linq;
using VeltoTools.Loggers;

namespace VeltoTools.DrovekTools.Tests;

public sealed class AdapterTests
{
    [Fact]
    public void TheServicesReachTheSdkThroughItsModule() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        BuiltInAssets.Register();
        var builder = AppHost.CreateDefault()
            .AddUserInputService().AddAudioServiceFallback().AddAdsService().AddAppReviewService().AddDrovek();
        engine.Await(builder.Build().RunAsync());
        var results = new List<IAdsImpressionResult>();

        // Input is off while the video is up and is on again once it has closed. The video lasts
        // about five seconds, so after 5.1 Continue closes it as watched.
        AdsService.Instance!.ShowRewardedVideo("extra_life", results.Add);
        Assert.False(UserInputService.Instance!.IsEnabled);
        engine.RunFor(5.1);
        engine.ClickOn("Continue");

        Assert.True(Assert.Single(results).IsWatched);
        Assert.True(UserInputService.Instance.IsEnabled);
        Assert.True(VeltoToolsAssets.Instance!.BackButtonAction.IsEnabled);
        Assert.False(AdsService.Instance.IsRewardedVideoAvailable(""));
        Assert.True(AppReviewService.Instance.TryRequestReview());
    });

    [Fact]
    public void WhatTheSdkRefusesIsReportedAsRefused()
    {
        using var engine = new TestEngine();
        var results = new List<IAdsImpressionResult>();
        var review = new AppReviewServiceModule();

        // An engine that has just started is still inside the waiting time for interstitials, so
        // the request fails before the call returns, without a frame being run.
        new DrovekAdsServiceModule().ShowInterstitial("too_early", results.Add);

        Assert.Equal(AdsImpressionResultCode.Failed, Assert.Single(results).ResultCode);
        Assert.False(review.HasReviewRequests);
        Assert.True(review.TryRequestReview());
        Assert.True(review.HasReviewRequests);
        Assert.False(review.TryRequestReview());
    }

    [Fact]
    public void TheOlderCallsAnswerAtOnceWhenNothingCanBeShown()
    {
        using var engine = new TestEngine();
        var answers = new List<string>();

        // The refused interstitial still calls back. The first video stays open and has not
        // answered yet; the second is refused because of it and answers False at once.
        DrovekAdsHelper.ShowInterstitial("too_early", () => answers.Add("interstitial"));
        DrovekAdsHelper.ShowRewardedVideo("first", watched => answers.Add($"first {watched}"));
        DrovekAdsHelper.ShowRewardedVideo("second", watched => answers.Add($"second {watched}"));
        DrovekAnalyticsHelper.TrackItem("lamp", "decor", totalAmount: 3, source: 7);

        Assert.Equal(["interstitial", "second False"], answers);
        // Skip(2) drops the time and the call name. What remains is the event name, amount 3,
        // source 7, a default 0 and the two texts.
        Assert.Equal("item 3 7 0 lamp decor", string.Join(' ', Assert.Single(engine.Journal).PropertyValues().Skip(2)));
    }

    [Fact]
    public void TheLoggerSendsOnlyWhatIsSevereEnough()
    {
        using var engine = new TestEngine();
        var logger = new DrovekLogger("log", LogLevel.Warning);

        logger.LogInfo("quiet");
        logger.LogError("loud");

        var entry = Assert.Single(engine.Journal);
        Assert.Equal(("Error", "loud"), ((string?)entry["eventExtra1"], (string?)entry["eventExtra2"]));
    }

    [Fact]
    public void StartUpTimesAreReportedWithTheKindOfLaunch()
    {
        using var data = new TemporaryFolder();
        foreach (var version in new[] { "1.0", "1.0", "1.1" })
            Isolated.Run(data.Path, version, Launch);

        using var engine = new TestEngine(data.Path);
        var reports = engine.Journal.Where(entry => (string?)entry["eventName"] == "services_time").ToList();

        // Each row holds the launch number, the launch number within the version, and the kind: 1
        // for the very first launch, 0 for the same version again, 2 for a new version. Versions
        // 1.0, 1.0, 1.1 therefore end with 3 1 2.
        Assert.Equal(
            ["1 1 1", "2 2 0", "3 1 2"],
            reports.Select(entry => $"{entry["eventParam1"]} {entry["eventParam2"]} {entry["eventParam3"]}"));
        Assert.Equal(
            ["Drovek", "EngineStartTime", "TotalTime"],
            JObject.Parse((string)reports[0]["eventExtra1"]!).Properties().Select(property => property.Name));
    }

    private static void Launch(string dataFolder, string version)
    {
        using var engine = new TestEngine(dataFolder);
        // Registered before the host starts, because the version decides which kind of launch is
        // reported.
        Assets.Register(BuildInfoData.DataAssetName, () => new BuildInfoData { ApplicationVersion = version });
        engine.Step();
        var logger = BootstrapLogger.GetInstanceOrNull()!;
        logger.AddExtension(new DrovekBootstrapLoggerExtension(ServicesTimeReportFlags.LogToAnalytics));
        engine.Await(AppHost.CreateDefault().SetBootstrapLogger(logger).AddDrovek().Build().RunAsync());
    }
}
