/*
 * Tests the ads service through AdsRig, which plays the adapter and records requests, callbacks
 * and events in one list. A typical test asks for an impression, ends it with Finish and compares
 * the list, whose order matters. Input and music switches are compared as well, since the service
 * turns them off during an impression. Further tests cover filters, throwing adapters, impression
 * handlers, banners and simulation in development builds.
 */
namespace VeltoTools.Tests.Services;

public sealed class AdsServiceTests
{
    [Theory]
    [InlineData(true, "Ok watched")]
    [InlineData(false, "Ok")]
    public void AVideoHasTheGameToItselfUntilItEnds(bool watched, string told) =>
        Isolated.Run(watched, told, static (watched, told) =>
        {
            using var rig = new AdsRig();
            // Starts as (false, false), so the final check also fails if the callback does not
            // run.
            var switchesInCallback = (false, false);

            rig.Ads.ShowRewardedVideo("life", result =>
            {
                switchesInCallback = rig.Switches;
                rig.Callback(result);
            });
            // A second request during a running impression gets its refusal at once and does not
            // reach the adapter.
            rig.Ads.ShowInterstitial("snap", rig.Callback);
            Assert.Equal((false, false), rig.Switches);
            rig.Finish(watched);
            // A repeated ending must change nothing, although it claims that the video was
            // watched.
            rig.Finish(watched: true);

            // The caller's callback comes before the event, and by then input and music are back
            // on, as the next check shows.
            Assert.Equal(["show life", "ConcurentOperationDenied", told, "rewarded Ok"], rig.Seen);
            Assert.Equal((true, true), switchesInCallback);
        });

    [Fact]
    public void WhatWasOffBeforeStaysOffAndAFailingCallbackStopsNothing() => Isolated.Run(static () =>
    {
        using var rig = new AdsRig();
        // Both are off before the impression, so the service has to restore the earlier state and
        // not simply turn them on.
        UserInputService.Instance!.IsEnabled = false;
        AudioService.Instance.MuteMusic = true;

        // The exception is logged, yet the completion event still follows.
        rig.Ads.ShowInterstitial("snap", _ => throw new InvalidOperationException());
        rig.Finish(watched: true);

        Assert.Equal((false, false), rig.Switches);
        Assert.Equal(["show snap", "interstitial Ok"], rig.Seen);
        rig.ExpectError("Suppressed exception (not a crash).");
    });

    [Fact]
    public void AFilterOrAnEmptyAdapterRefusesWithoutAnEvent() => Isolated.Run(static () =>
    {
        using var rig = new AdsRig(new()
        {
            InterstitialFilter = new InterstitialAdsFilterFunc(placement => placement != "tutorial"),
            RewardedVideoFilter = new RewardedVideoAdsFilterFunc(placement => placement != "tutorial"),
            BannerFilter = new BannerAdsFilterFunc(() => false),
        });

        // The banner filter says no, so the list gets no "show banner" entry.
        rig.Ads.ShowBanner();
        foreach (var placement in (string[])["tutorial", "empty"])
        {
            rig.Ads.ShowInterstitial(placement, rig.Callback);
            rig.Ads.ShowRewardedVideo(placement, rig.Callback);
        }

        // Two placements times two kinds give four refusals. The filters stop "tutorial" and the
        // adapter has nothing for "empty"; neither raises a completion event.
        Assert.Equal(Enumerable.Repeat("AdsNotAvailable", 4), rig.Seen);
        Assert.Equal((true, true), rig.Switches);
    });

    [Theory]
    [InlineData(false, "Failed")]
    [InlineData(true, "Ok")]
    public void AnAdapterThatThrowsEndsTheImpressionOnce(bool finishesFirst, string code) =>
        Isolated.Run(finishesFirst, code, static (finishesFirst, code) =>
        {
            using var rig = new AdsRig();
            // The hook throws inside the adapter's show call. Without an earlier ending the
            // exception turns into Failed; if Finish ran first, Ok stands and the exception is
            // just logged.
            rig.WhileShowing = () =>
            {
                if (finishesFirst)
                    rig.Finish(watched: false);

                throw new InvalidOperationException("No fill.");
            };

            rig.Ads.ShowRewardedVideo("life", rig.Callback);
            // The impression is already over, so this late ending must not add an entry.
            rig.Finish(watched: true);
            Assert.Equal((true, true), rig.Switches);
            // With the hook gone the next show call goes through, which proves that the failed
            // impression no longer blocks the service.
            rig.WhileShowing = null;
            rig.Ads.ShowInterstitial("next");

            Assert.Equal(["show life", code, $"rewarded {code}", "show next"], rig.Seen);
            rig.ExpectError("No fill.");
        });

    /// <summary>
    /// Each script lists the handler's steps. Skipping gives Aborted without asking the adapter,
    /// throwing gives Failed even after the ad was shown, and an empty script leaves the decision
    /// open until the test makes it.
    /// </summary>
    [Theory]
    [InlineData("skip", "Aborted", "interstitial Aborted")]
    [InlineData("throw", "Failed", "interstitial Failed")]
    [InlineData("show throw", "show snap", "Failed", "interstitial Failed")]
    [InlineData("", "show snap")]
    public void AHandlerDecidesOnce(string script, params string[] seen) => Isolated.Run(script, seen, static (script, seen) =>
    {
        var handler = new ScriptedHandler(script);
        using var rig = new AdsRig(new() { InterstitialImpressionsHandler = handler });

        rig.Ads.ShowInterstitial("snap", rig.Callback);
        Assert.Equal((true, true), rig.Switches);
        // Decides the empty script, whose ad is shown only now. Where the handler has already
        // decided or failed, this call and the next have no effect.
        handler.Context!.SetResult(AdsImpressionHandlerResult.Show);
        handler.Context.SetResult(AdsImpressionHandlerResult.Skip);

        Assert.Equal(seen, rig.Seen);
        Assert.Equal(script.Contains("throw") ? 1 : 0, rig.TakeErrors().Count);
    });

    [Fact]
    public void BannerEventsAreRaisedOnlyOnAChange() => Isolated.Run(static () =>
    {
        using var rig = new AdsRig();
        rig.Ads.BannerShown += () => rig.Seen.Add("shown");
        rig.Ads.BannerHidden += () => rig.Seen.Add("hidden");

        rig.Ads.ShowBanner();
        rig.Ads.ShowBanner();
        rig.Ads.HideBanner();
        rig.Ads.HideBanner();

        // The adapter receives all four requests, but the events come only with the first of each
        // pair.
        Assert.Equal(["show banner", "shown", "show banner", "hide banner", "hidden", "hide banner"], rig.Seen);
    });

    [Fact]
    public void ADevelopmentBuildCanSimulateEachKind() => Isolated.Run(static () =>
    {
        using var rig = new AdsRig(build: BuildConfiguration.Development);
        var tools = Assert.IsAssignableFrom<IAdsServiceDevTools>(rig.Ads);
        // Rewarded videos are left out on purpose: their request still reaches the adapter as
        // "show life", while the simulated banner leaves no adapter entry.
        tools.SimulateInterstitialImpressions = tools.SimulateBannerImpressions = true;

        rig.Ads.ShowBanner();
        // The adapter would refuse this placement, so "Ok watched" can come only from the
        // simulation.
        rig.Ads.ShowInterstitial("empty", rig.Callback);
        rig.Ads.ShowRewardedVideo("life");

        Assert.Equal(["Ok watched", "interstitial Ok", "show life"], rig.Seen);
        Assert.Equal(((true, true), true), (rig.Switches, rig.Ads.IsBannerShown));
    });

    private sealed class ScriptedHandler(string script) : IInterstitialImpressionsHandler
    {
        public IAdsImpressionHandlerContext? Context { get; private set; }

        public void HandleInterstitialImpression(IAdsImpressionHandlerContext context)
        {
            // Stored before the script runs, so the test can reach the context even when a step
            // throws.
            Context = context;
            foreach (var step in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // For "throw" the exception leaves before SetResult is entered, so that step
                // delivers no decision.
                context.SetResult(step == "throw"
                    ? throw new InvalidOperationException()
                    : Enum.Parse<AdsImpressionHandlerResult>(step, ignoreCase: true));
            }
        }
    }
}
