/*
 * Tests a clock that corrects the device's time by what its providers report: when it corrects,
 * whom it asks, how it retries, and what pausing and resuming do. Start wires the service's events
 * into a list and starts a host, and Source plays a provider whose answer, silence or delay the
 * test controls. Time is the engine's and moves only as the test drives it, so long retry
 * schedules pass quickly. The service is static, so the tests that start a host run inside
 * Isolated.
 */
using VeltoTools.Timing;
using static VeltoTools.Tests.Driving;

namespace VeltoTools.Tests.Timing;

public sealed class DateTimeServiceTests
{
    private static IDateTimeService Service => DateTimeService.Instance!;

    /// <summary>
    /// Seconds that the service adds to the device's clock; negative when the device is ahead.
    /// </summary>
    private static double Correction => (Service.UtcNow - Clock.UtcNow).TotalSeconds;

    [Fact]
    public void OnlyADeviationOverAMinuteCountsAndOnlyWholeSecondsAreAnnounced() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        // Exactly a minute is not yet over a minute, so the time counts as verified but nothing is
        // corrected.
        var source = new Source { Lead = 60 };
        var (_, heard) = Start(engine, source);
        Assert.Equal(["started", "completed True", "verified True"], heard);
        Assert.Equal(0, Correction);

        (double? Lead, double Correction, string Events)[] steps =
        [
            (300.25, 300.25, "started, completed True, changed 300"),
            (300.75, 300.75, "started, completed True"),
            (301, 301, "started, completed True, changed 301"),
            (null, 301, "started, completed False, verified False"),
            (-60.5, -60.5, "started, completed True, verified True, changed -60"),
            (30, 0, "started, completed True, changed 0"),
        ];
        // The steps build on each other. From 300.25 to 300.75 the correction moves but the whole
        // seconds stay at 300, so no change is announced; 301 is. Without an answer the 301 stays,
        // only unverified. A lead of 30 is within the minute and takes the correction back to 0.
        foreach (var step in steps)
        {
            heard.Clear();
            source.Lead = step.Lead;
            engine.Await(Service.SynchronizeAsync());
            Assert.Equal(step, (source.Lead, Correction, string.Join(", ", heard)));
        }
    });

    [Fact]
    public void ProvidersAreAskedInTurnWhileStartUpGoesOn() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var unneeded = new Source();
        // The order matters: a failure, no answer, another failure, then a good answer, after
        // which the last provider must not be asked.
        var (log, heard) = Start(
            engine, new TestTimeProvider(true), new Source(), new TestTimeProvider(true),
            new TestTimeProvider(TimeSpan.FromMinutes(5)), unneeded);
        Assert.True(Service is { IsReady: true, IsSynchronized: false });
        // With no time to wait, this passes only if the task is done at once; nothing is verified
        // yet, hence null.
        Assert.Null(engine.Await(Service.GetVerifiedDateTimeAsync(), seconds: 0));
        Assert.Same(Service.SynchronizeAsync(), Service.SynchronizeAsync());
        // Gives up this caller's wait but not the shared run, which is heard completing below.
        Assert.ThrowsAny<OperationCanceledException>(() => engine.Await(Service.SynchronizeAsync(new(canceled: true))));

        // The left argument is awaited first, so the clock on the right is read after the
        // synchronisation. The list below has a single "started": even a forced request joins the
        // run in progress.
        Assert.Equal(engine.Await(Service.GetVerifiedDateTimeAsync(forceSync: true)), Clock.UtcNow.AddMinutes(5));

        Assert.Equal(["started", "completed True", "verified True", "changed 300"], heard);
        Assert.Empty(unneeded.AskedAt);
        Assert.Equal(
            [
                "Information: Synchronization started.",
                $"Warning: Failed to receive date/time from provider {typeof(TestTimeProvider).FullName}",
                $"Information: No date/time received from provider {typeof(Source).FullName}",
                $"Warning: Failed to receive date/time from provider {typeof(TestTimeProvider).FullName}",
                "Information: Synchronization successfully completed (Deviation = 00:05:00, IsSynchronized = True).",
            ],
            log.Lines);
    });

    [Fact]
    public void RetriesBackOffUpToACapAndStartOverWhenTheNetworkReturns() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var source = new Source();
        var (log, _) = Start(engine, source);

        // Twenty doublings of five seconds no longer fit a count of milliseconds.
        while (source.AskedAt.Count <= 25)
            SkipSeconds(1);
        // Twenty-six requests make 25 gaps: seven doublings from 5 to 320, then 18 at the cap,
        // since 640 would exceed 600.
        Assert.Equal([5, 10, 20, 40, 80, 160, 320, .. Enumerable.Repeat(600.0, 18)], source.Gaps);

        engine.Platform.HasNetwork = false;
        // Lets a retry that was already due pass before the list is cleared.
        SkipSeconds(600);
        source.AskedAt.Clear();
        SkipSeconds(2000);
        Assert.Empty(source.AskedAt);
        engine.Platform.HasNetwork = true;
        // The return of the network prompts a request within this second. It must still fail, so
        // Lead is set only afterwards, and the retry that succeeds comes after 5 seconds, not 600.
        SkipSeconds(1);
        source.Lead = 0;
        SkipSeconds(100);

        Assert.Equal([5], source.Gaps);
        Assert.Equal("Debug: Unschedule sync retry attempts.", log.Lines[^1]);

        void SkipSeconds(int seconds)
        {
            for (var i = 0; i < seconds; i++)
            {
                engine.Platform.Advance(1);
                engine.Runtime.RunFrame();
            }
        }
    });

    [Fact]
    public void AnOutsideRequestRestartsTheRetriesAndAPauseEndsThem() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var source = new Source();
        Start(engine, source);

        // Requests fall at 0 and 5 seconds, and the outside one at 7. It starts the schedule over,
        // so the next comes at 12 instead of 15. The one after that would be due at 22, but the
        // pause at 17 ends the retries.
        engine.RunFor(7);
        engine.Await(Service.SynchronizeAsync());
        engine.RunFor(10);
        engine.Pause();
        engine.RunFor(30);

        Assert.Equal([5, 2, 5], source.Gaps);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ResumingSynchronisesAnewWhateverBecomesOfTheWorkerBefore(bool answers) => Isolated.Run(answers, static late =>
    {
        using var engine = new TestEngine();
        var source = new Source { Lead = 300 };
        var (_, heard) = Start(engine, source);
        // Set after start-up, so the service already has its correction of 300 when the next
        // exchange hangs.
        var stuck = source.Stuck = new();
        heard.Clear();

        _ = Service.SynchronizeAsync();
        engine.Pause();
        // Pausing withdraws the verification but keeps the correction.
        Assert.Equal((false, 300), (Service.IsSynchronized, Correction));
        (source.Stuck, source.Lead) = (null, 900);
        engine.Resume();
        // The old exchange ends only after the resume, with a time or with none. Neither may
        // count: a single "completed" is heard, and the correction is the 900 of the new exchange.
        stuck.SetResult(late ? Clock.UtcNow.AddSeconds(300) : default);
        engine.RunFor(10);

        Assert.Equal(["started", "verified False", "started", "completed True", "verified True", "changed 900"], heard);
        Assert.Equal((true, 900), (Service.IsSynchronized, Correction));
    });

    [Fact]
    public void NothingCanBeAskedBeforeStartUpHasEnded() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        // Not awaited, because the stuck provider holds start-up until the two-second timeout. At
        // 1.5 seconds requests are still refused, and one more second is enough for start-up to
        // end.
        var start = engine.BeginHost(builder => builder.AddDateTimeServiceFallback().AddDateTimeService(config =>
            (config.Providers, config.SyncOnStartTimeout) = ([new Source { Stuck = new() }], TimeSpan.FromSeconds(2))));

        engine.RunFor(1.5);
        AssertRefused("Service not ready.", () => Service.SynchronizeAsync());
        engine.Await(start, seconds: 1);
    });

    [Fact]
    public void AnEnabledServiceNeedsAProvider() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var error = Assert.Throws<ArgumentException>(() => engine.StartHost(builder => builder.AddDateTimeService()));
        Assert.Equal("Providers required.", error.Message);
        engine.TakeErrors();
    });

    [Fact]
    public void ADevelopersOffsetsApplyOnlyWhileSwitchedOn()
    {
        using var engine = new TestEngine();
        engine.Platform.StartedAt = new(2025, 1, 31, 0, 0, 0, DateTimeKind.Utc);
        var service = new DateTimeService_Dev(new() { Providers = [new Source()] });
        List<string> announced = [];
        service.DateTimeChanged += (date, _) => announced.Add($"{date:MM-dd}");

        service.DevToolsEnabled = true;
        service.IntervalOffset = TimeSpan.FromDays(-1);
        service.DevToolsEnabled = false;
        // Set while the tools are off, it neither shifts the time nor announces anything.
        service.DiscreteOffset = new(0, 1, 0, 0, 0, 0);
        Assert.Equal(Clock.UtcNow, service.UtcNow);
        service.DevToolsEnabled = true;
        // The month is added first: 31 January becomes 28 February, and the day taken off gives
        // the 27th. The other order would end on the 28th. The interval offset has outlasted the
        // switching off.
        service.DiscreteOffset = new(0, 1, 0, 0, 0, 0);

        Assert.Equal(["01-30", "02-27"], announced);
    }

    private static (RecordingLogger Log, List<string> Heard) Start(TestEngine engine, params IDateTimeProvider[] providers)
    {
        var (log, heard) = (new RecordingLogger(), new List<string>());
        // The handlers go on the config before the host starts, so the events of the first
        // synchronisation are in the list too.
        var config = new DateTimeServiceConfig { Providers = [.. providers], Loggers = [log] };
        config.SyncStarted += () => heard.Add("started");
        config.SyncCompleted += answered => heard.Add($"completed {answered}");
        config.SyncStateChanged += (_, verified) => heard.Add($"verified {verified}");
        // The cast cuts towards zero, so a correction of -60.5 is noted as -60.
        config.DateTimeChanged += (date, _) => heard.Add($"changed {(int)(date - Clock.UtcNow).TotalSeconds}");
        engine.StartHost(builder => builder.AddDateTimeService(config));
        return (log, heard);
    }

    /// <summary>Answers at once, unless it is stuck in an exchange that ignores the token.</summary>
    private sealed class Source : IDateTimeProvider
    {
        /// <summary>Seconds ahead of the device; without any it has no answer.</summary>
        public double? Lead { get; set; }

        public TaskCompletionSource<DateTime>? Stuck { get; set; }

        public List<double> AskedAt { get; } = [];

        /// <summary>
        /// Pairs each request with the one after it, so requests at 0, 5 and 7 seconds give 5 and
        /// 2. Rounding hides the length of a frame.
        /// </summary>
        public IEnumerable<double> Gaps => AskedAt.Zip(AskedAt.Skip(1), (earlier, later) => Math.Round(later - earlier));

        public Task<DateTime> GetDateTimeAsync(CancellationToken? cancellationToken)
        {
            AskedAt.Add(Clock.RealTime);
            // Being stuck takes precedence over Lead. The default date is how a provider says that
            // it has no answer.
            return Stuck?.Task ?? Task.FromResult(Lead is { } lead ? Clock.UtcNow.AddSeconds(lead) : default);
        }
    }
}
