/*
 * Checks downloads from request to cached file: reuse in later runs, progress, failures,
 * redirects, cancelling, repeats and analytics. Each test sets the Site's server or files to a
 * certain behaviour, starts a game and compares three views of the outcome: what the task gives,
 * what the Sink was told and which files and requests the Site counts. The Site's cache list
 * includes unfinished files, so tests wait for an entry to know that a transfer is under way, and
 * expect an empty list once it was given up.
 */
using Engine.Bundles;
using VeltoTools.Addressable.Operations;
using VeltoTools.Addressable.Policies;

namespace VeltoTools.Addressable.Tests;

public sealed class DownloadTests : IDisposable
{
    private readonly Site _site = new();
    private readonly Sink _sink = new();

    public void Dispose() => _site.Dispose();

    [Fact]
    public void ASecondRunRequestsNoBundleAndNeedsNoServer()
    {
        using (var first = new GameOnSite(_site))
        {
            first.Await(first.Start().DownloadAsync(["red", "big"]));
            // The server's list has to hold both requests before this run ends, because the final
            // count of two must show that the later runs added none.
            first.RunUntil(() => _site.BundleRequests.Count >= 2);
        }

        Assert.Equivalent(new[] { _site.CachedName("red"), _site.CachedName("big") }, _site.Cached, strict: true);
        // Online comes first, as the server stays down once it is stopped. The offline run still
        // asks for a catalogue update and has to start without an answer.
        foreach (var isOnline in (bool[])[true, false])
        {
            if (!isOnline)
                _site.Server.Stop();

            using var game = new GameOnSite(_site) { Config = { PerformCatalogUpdates = true } };
            var service = game.Start();
            game.Await(service.DownloadAsync("big"));
            Assert.Equal("red", game.Await(service.LoadAssetAsync<ContentFile>("red", allowDownloading: false)).Result!.Text);
            Assert.Equal(_site.BundleOf("red").Size + _site.BundleOf("big").Size, RemoteAssets.Cache.OccupiedSpace);
        }

        Assert.Equal(2, _site.BundleRequests.Count);
    }

    [Fact]
    public void ProgressRisesUnderARateLimitEvenWhileGameTimeStandsStill()
    {
        using var game = new GameOnSite(_site);
        (_site.Server.IsSlow, Clock.Scale) = (true, 0);

        game.Await(game.Start().DownloadAsync("big", progress: _sink));

        Assert.Equal(["Downloading Running", "Downloading Succeeded"], _sink.Story);
        // A list that equals its sorted self never falls, and the Sink rejects a repeated value,
        // so together they prove that each step is higher than the last.
        Assert.Equal(_sink.Steps.Order(), _sink.Steps);
        Assert.Contains(_sink.Steps, step => step is > 0 and < 1);
        // Allows one step for every 0.2 seconds of real time and one more: a download of 3 seconds
        // may report at most 16. Game time would be no measure here, since its scale is 0.
        Assert.InRange(_sink.Steps.Count, 2, Clock.UnscaledTime / 0.2 + 1);
        var size = _site.BundleOf("big").Size;
        Assert.Equal((1, size, size), (_sink.Progress, _sink.TotalSize, _sink.DownloadedSize));
    }

    /// <summary>
    /// Each fault must give its own reason, reach the task and the sink as the same exception,
    /// leave no file in the cache and not stand in the way of a later try.
    /// </summary>
    [Theory]
    [InlineData("missing", "404")]
    [InlineData("unavailable", "503")]
    [InlineData("changed", "its hash is not")]
    [InlineData("longer", "it is longer")]
    [InlineData("shorter", "it ends after")]
    [InlineData("cut", "the connection was cut")]
    [InlineData("silent", "did not answer in time")]
    [InlineData("refused", "refused")]
    public void AFailureIsNamedLeavesNothingBehindAndCanBeRetried(string fault, string reason)
    {
        using var game = new GameOnSite(_site);
        var service = game.Start();
        var (server, file, patience) = (_site.Server, _site.ServedFile("big"), RemoteAssets.Patience);
        var sound = File.ReadAllBytes(file);
        // Only chooses the fault; nothing is spoiled before the call below. "changed" moves the
        // first byte to the end, which keeps the length, so that the hash alone can give it away.
        // "longer" and "shorter" are one byte off.
        Action spoil = fault switch
        {
            "missing" => () => File.Delete(file),
            "unavailable" => () => server.IsUnavailable = true,
            "changed" => () => File.WriteAllBytes(file, [.. sound[1..], sound[0]]),
            "longer" => () => File.WriteAllBytes(file, [.. sound, 0]),
            "shorter" => () => File.WriteAllBytes(file, sound[1..]),
            "cut" => () => server.IsTrickling = true,
            "silent" => server.Freeze,
            _ => server.Stop,
        };
        spoil();
        if (fault == "silent")
            RemoteAssets.Patience = TimeSpan.FromSeconds(0.2);

        var download = service.DownloadAsync("big", progress: _sink);
        if (fault == "cut")
        {
            // Stopping the server before any file appears would test a refused connection instead
            // of a cut one.
            game.RunUntil(() => _site.Cached.Length > 0);
            server.Stop();
        }

        var error = game.Failure<DownloadException>(download);
        Assert.Contains(reason, error.Message);
        Assert.Equal((OperationStatus.Failed, error), (_sink.Status, _sink.Exception));
        Assert.Empty(_site.Cached);
        Assert.False(service.IsDownloaded("big"));

        // Undoes every fault, whichever was chosen, so that the second try meets a sound server.
        // The patience is put back as well, since 0.2 seconds could fail an honest download.
        File.WriteAllBytes(file, sound);
        (server.IsUnavailable, server.IsTrickling, RemoteAssets.Patience) = (false, false, patience);
        server.Restart();
        // The same sink is used again on purpose: the retry has to clear the old exception, and
        // may not set any value that the sink already holds.
        Assert.True(game.Await(service.TryDownloadAsync("big", progress: _sink)));
        Assert.Equal((OperationStatus.Succeeded, null, 0), (_sink.Status, _sink.Exception, service.GetDownloadSize("big")));
    }

    /// <summary>
    /// The mirror serves the same folder, so its bundle passes as the original. A host under
    /// .invalid never resolves, so the expected reason shows that the address was refused for
    /// lacking HTTPS and not tried.
    /// </summary>
    [Theory]
    [InlineData("mirror", null)]
    [InlineData("plain", "redirected to an address without HTTPS")]
    [InlineData("itself", "redirected too often")]
    public void ARedirectIsFollowedUnlessItLeadsToPlainHttpOrInACircle(string target, string? reason)
    {
        using var mirror = new WebServer(_site.ServerFolder);
        _site.Server.RedirectTo(target switch
        {
            "mirror" => mirror.Address,
            "plain" => new("http://bundles.invalid"),
            _ => _site.Server.Address,
        });
        using var game = new GameOnSite(_site);

        var download = game.Start().DownloadAsync("red");

        if (reason is null)
            game.Await(download);
        else
            Assert.Contains(reason, game.Failure<DownloadException>(download).Message);
        Assert.Equal(reason is null ? [_site.CachedName("red")] : [], _site.Cached);
    }

    [Fact]
    public void CancellingStopsTheTransferAndLeavesNothingBehind()
    {
        using var game = new GameOnSite(_site);
        using var cancel = new CancellationTokenSource();
        var service = game.Start();
        _site.Server.IsTrickling = true;

        var download = service.DownloadAsync("big", progress: _sink, token: cancel.Token);
        // Cancels only when an unfinished file exists; otherwise there would be no transfer to
        // stop and nothing to clean up.
        game.RunUntil(() => _site.Cached.Length > 0);
        cancel.Cancel();

        game.Failure<OperationCanceledException>(download);
        // The task may fail before the file is removed and the request is listed, so both are
        // waited for.
        game.RunUntil(() => _site.Cached.Length == 0 && _site.BundleRequests.Count == 1);
        Assert.Equal(OperationStatus.Failed, _sink.Status);

        _site.Server.IsTrickling = false;
        Assert.True(game.Await(service.TryDownloadAsync("big")));
    }

    /// <summary>
    /// Both requests are made before the game takes another step, and the first is cancelled at
    /// once. The load must still get all its bytes, and the single request of full size shows that
    /// the transfer was neither repeated nor cut short.
    /// </summary>
    [Fact]
    public void ConcurrentRequestsShareOneTransferWhichOutlivesACancelledOne()
    {
        using var game = new GameOnSite(_site);
        using var cancel = new CancellationTokenSource();
        var service = game.Start();

        var cancelled = service.TryDownloadAsync("big", token: cancel.Token);
        var load = service.LoadAssetAsync<ContentFile>("big");
        cancel.Cancel();

        Assert.False(game.Await(cancelled));
        Assert.Equal(Site.BigSize, game.Await(load).Result!.Bytes.Length);
        game.RunUntil(() => _site.BundleRequests.Count > 0);
        Assert.Equal(_site.BundleOf("big").Size, Assert.Single(_site.BundleRequests).Bytes);
    }

    [Fact]
    public void QuittingDuringADownloadLeavesNothingBehind()
    {
        _site.Server.IsTrickling = true;
        using (var game = new GameOnSite(_site))
        {
            // Not awaited, because the game is to be disposed while the transfer is still running.
            game.Start().TryDownloadAsync("big");
            game.RunUntil(() => _site.Cached.Length > 0);
        }

        Assert.Empty(_site.Cached);
    }

    [Fact]
    public void ABundleThatWasDamagedInTheCacheIsFetchedAgain()
    {
        using (var first = new GameOnSite(_site))
            first.Await(first.Start().DownloadAsync("red"));

        // The damaged file keeps its name and its size, so only a look at its content can reveal
        // the damage.
        File.WriteAllBytes(Path.Combine(_site.DataFolder, "bundles", _site.Cached[0]), new byte[_site.BundleOf("red").Size]);

        using var game = new GameOnSite(_site);
        Assert.Equal("red", game.Await(game.Start().LoadAssetAsync<ContentFile>("red")).Result!.Text);
    }

    [Fact]
    public void ACacheThatCannotBeWrittenFailsTheDownloadAndNotTheStart()
    {
        // Has to happen before the start, so that the service meets an unusable cache folder from
        // the beginning. The start must still succeed, and only the download reports the trouble.
        File.WriteAllText(Path.Combine(_site.DataFolder, "bundles"), "a file in the folder's place");
        using var game = new GameOnSite(_site);

        var error = game.Failure<DownloadException>(game.Start().DownloadAsync("red"));

        Assert.IsAssignableFrom<IOException>(error.InnerException);
        Assert.False(RemoteAssets.Cache.IsValid);
    }

    [Fact]
    public void AKeyListThatChangesLaterIsAskedAboutAfresh()
    {
        using var game = new GameOnSite(_site);
        var service = game.Start();
        List<string> keys = ["red"];

        var download = service.DownloadAsync(keys);
        // The list changes while the download of its old content is under way. "blue" lies in
        // another bundle, so an answer remembered for this list object would wrongly say that all
        // is downloaded.
        keys.Add("blue");
        game.Await(download);

        Assert.False(service.IsDownloaded(keys));
        Assert.True(service.IsDownloaded(["red"]));
    }

    /// <summary>
    /// "red" and "blue" lie in one bundle each: the union needs both, the first key only its own,
    /// and the intersection none, as no asset has both keys.
    /// </summary>
    [Theory]
    [InlineData(KeyMerge.Union, 2)]
    [InlineData(KeyMerge.First, 1)]
    [InlineData(KeyMerge.Intersection, 0)]
    public void TheMergeModeChoosesTheBundlesOfAKeySet(KeyMerge mode, int bundles)
    {
        using var game = new GameOnSite(_site);
        game.Start();

        game.Await(AddressableUtils.DownloadAsync(["red", "blue"], mode, null, CancellationToken.None));

        Assert.Equal(bundles, _site.Cached.Length);
    }

    /// <summary>
    /// The policy given with the call goes before the configured one: 3 configured and 2 given make
    /// 2 requests. With neither there is a single attempt.
    /// </summary>
    [Theory]
    [InlineData(null, null, 1)]
    [InlineData(3, null, 3)]
    [InlineData(3, 2, 2)]
    public void ADownloadRunsAsOftenAsItsPolicySaysAndOnceWithoutOne(int? configured, int? given, int requests)
    {
        static RepeatPolicy? Policy(int? attempts) => attempts is { } most ? new(most, 0.05f, false) : null;
        using var game = new GameOnSite(_site) { Config = { DefaultPolicy = Policy(configured) } };
        _site.Server.IsUnavailable = true;

        Assert.False(game.Await(game.Start().TryDownloadAsync("red", policy: Policy(given))));

        // Waits for the least number, then the next line checks that there were not more.
        game.RunUntil(() => _site.BundleRequests.Count >= requests);
        Assert.Equal(requests, _site.BundleRequests.Count);
    }

    [Fact]
    public void AnOperationThatDoesNotSucceedFailsTheDownloadEvenWithoutAnError()
    {
        using var game = new GameOnSite(_site);

        var error = game.Failure<InvalidOperationException>(game.Start().DownloadAsync("red", null, _sink, new NeverRun()));

        Assert.Equal((OperationStatus.Failed, error), (_sink.Status, _sink.Exception));
    }

    [Fact]
    public void EachAttemptIsReportedToTheAnalytics()
    {
        using var game = new GameOnSite(_site) { Config = { OperationsFactory = new DVOperationsFactory() } };
        game.Platform.Machine = new() { MemoryMegabytes = 2048 };
        var service = game.Start();
        (_site.Server.IsUnavailable, Network.Override) = (true, NetworkKind.None);

        var download = service.DownloadAsync("red", "palette", _sink, new RepeatPolicy(3, 0, true));
        // The sink turns to Failed after the first attempt while the task goes on with its policy.
        // Server and network are changed at this point, so the second of three possible attempts
        // succeeds and reports another connection type.
        game.RunUntil(() => _sink.Status == OperationStatus.Failed);
        (_site.Server.IsUnavailable, Network.Override) = (false, NetworkKind.Mobile);
        game.Await(download);

        // In this raw string double braces insert a value, and the backslash keeps the first brace
        // literal for the regular expression.
        var start = $$"""\{"target":"palette","download_size":{{_site.BundleOf("red").Size}},""";
        var events = File.ReadLines(Path.Combine(_site.DataFolder, "analytics.jsonl"))
            .Select(Newtonsoft.Json.Linq.JObject.Parse)
            .Select(entry => $"{entry["eventName"]} {entry["eventExtra1"]}");
        // The anchors make these four lines the whole log: a start and an end for each attempt,
        // with the duration left open because it varies.
        Assert.Matches(
            $$"""
            ^download_assets_started {{start}}"connection_type":"off","ram":2048}
            download_assets_failed {{start}}"error_reason":".*503.*","connection_type":"off","ram":2048,"duration":[\d.]+}
            download_assets_started {{start}}"connection_type":"mobile_network","ram":2048}
            download_assets_completed {{start}}"connection_type":"mobile_network","ram":2048,"duration":[\d.]+}$
            """,
            string.Join('\n', events));
    }

    /// <summary>
    /// Reports success without ever running the operation, so the service has to look at the
    /// operation's own status and not only at the policy's task.
    /// </summary>
    private sealed class NeverRun : IOperationPolicy
    {
        public Task RunOperationAsync(IOperation operation, CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
