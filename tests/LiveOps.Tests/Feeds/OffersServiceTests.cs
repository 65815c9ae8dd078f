/*
 * Checks the offers service in a running host with Shop providers. Setting a shop's Stock or
 * Failure steers its next synchronisation, and its Heard list shows which calls reached it. Start
 * registers the shops and a recording logger, then notes every start and completion event in
 * heard, so tests can tell how many synchronisations were announced. Requests can be delayed,
 * joined or made on one provider alone, yet the events always belong to the service as a whole.
 * The service is reached through a static Instance, so each test runs its engine inside
 * Isolated.Run.
 */
using VeltoTools.Offers;
using static VeltoTools.Tests.Driving;

namespace VeltoTools.Tests.Feeds;

public sealed class OffersServiceTests
{
    private static OffersService Service => OffersService.Instance;

    [Fact]
    public void RequestsShareOneSynchronisationAndOnlyShortenItsWait() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var shop = new Shop("Shop") { Stock = ["a"] };
        var (log, heard) = Start(engine, shop);

        Service.SyncOffers(0.25f);
        // The longer wait does not postpone the earlier request: 0.38 seconds in all are enough
        // for one complete synchronisation.
        Service.SyncOffers(9);
        engine.RunFor(0.28);
        Assert.False(Service.IsSyncInProgerss);
        engine.RunFor(0.1);
        Assert.Equal(["started", "a Added"], heard);
        // The first two lines come from the start of the host. The provider's messages lie between
        // those of the service.
        Assert.Equal(
            [
                "Information: Offers synchronization started by OffersService.",
                "Information: Shop: Offers synchronization started.",
                "Information: Shop: Offers synchronization completed (has changes = True).",
                "Information: Offers synchronization completed by OffersService (has changes = True).",
            ],
            log.Lines[2..]);

        Service.SyncOffers(60);
        // Asks for another synchronisation while one is just opening, which must join it and not
        // start an endless chain.
        Service.SyncOffersStarted += () => Service.SyncOffers();
        // Waiting for the result shortens the pending 60 seconds, as the result has to arrive
        // within 0.2. Both callers get the same task.
        var joined = Service.SyncOffersAsync();
        Assert.Same(joined, Service.SyncOffersAsync());
        Assert.Equal("a Unchanged", engine.Await(joined, seconds: 0.2).Describe());
        engine.Await(Service.SyncOffersAsync(), seconds: 0.05);
        // Three synchronisations in all: the timed one and the two awaited ones. Neither the
        // 60-second request nor those of the started handler added one.
        Assert.Equal(["configure", "run", "sync", "sync", "sync"], shop.Heard);
    });

    [Fact]
    public void SeveralProvidersAreReportedAsOneAndAFailingOneCountsAsUnchanged() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        // Broken will fail after the start and keep its offer, while moved leaves the first shop
        // and turns up in the second.
        Shop broken = new("Broken", "kept"), first = new("First", "moved", "gone") { Stock = [] }, second = new("Second");
        var (log, heard) = Start(engine, broken, first, second);
        (broken.Failure, second.Stock) = (new IOException(), ["moved"]);

        var union = engine.Await(Service.SyncOffersAsync());

        // The returned result lists what each provider reported, so moved appears twice, as
        // removed and as added. The event compares the offers of the whole service, where moved
        // was there before and after.
        Assert.Equal("kept Unchanged, moved Removed, gone Removed, moved Added", union.Describe());
        Assert.Equal(["started", "kept Unchanged, moved Unchanged, gone Removed"], heard);
        Assert.Contains("Error: Broken: Failed to synchronize offers.", log.Lines);
        Assert.Throws<KeyNotFoundException>(() => Service.GetOffer("gone"));

        first.Stock = ["pushed"];
        engine.Await(first.SyncOffersAsync(default));
        // Only the first shop was synchronised, but the event still covers the offers of the other
        // two.
        Assert.Equal("kept Unchanged, pushed Added, moved Unchanged", heard[^1]);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedOpeningLeavesTheEventsWorking(bool byProvider) => Isolated.Run(byProvider, static byProvider =>
    {
        using var engine = new TestEngine();
        var shop = new Shop("Shop") { Stock = ["a"] };
        var (_, heard) = Start(engine, shop);
        // Kept in a variable because the same delegate must be given to the removal below.
        Action fail = () => throw new IOException();

        Service.SyncOffersStarted += fail;
        Assert.Throws<IOException>(() => engine.Await(byProvider ? shop.SyncOffersAsync(default) : Service.SyncOffersAsync()));
        Assert.False(Service.IsSyncInProgerss);
        Service.SyncOffersStarted -= fail;
        engine.Await(Service.SyncOffersAsync());

        // The listener from Start comes before the failing one, so it hears the failed opening
        // too. That attempt brings no completion.
        Assert.Equal(["started", "started", "a Added"], heard);
    });

    [Fact]
    public void AProviderWhoseOpeningFailedDoesNotEndTheServicesSynchronisation() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        Shop first = new("First") { Stock = ["a"] }, second = new("Second") { Stock = ["b"] };
        var (log, heard) = Start(engine, first, second);
        Task<ISyncOffersResult>? joined = null;
        Service.SyncOffersStarted += () =>
        {
            // The service's own synchronisation opens inside the provider's opening, which then fails.
            if (joined is not null)
                return;
            // The task is stored before the throw, so the test can still await it after the
            // provider's own call has failed.
            joined = Service.SyncOffersAsync();
            throw new IOException();
        };

        Assert.Throws<IOException>(() => engine.Await(first.SyncOffersAsync(default)));
        engine.Await(joined!);

        // One start and one completion stand for both, and the result holds the offers of both
        // shops.
        Assert.Equal(["started", "a Added, b Added"], heard);
        Assert.False(Service.IsSyncInProgerss);
        Assert.Equal("Information: Offers synchronization completed by OffersService (has changes = True).", log.Lines[^1]);
    });

    [Fact]
    public void MarksAreAnnouncedEveryTimeAndSurviveARestart()
    {
        using var folder = new TemporaryFolder();
        // The file names a provider that is not registered and has null for a list. The first must
        // be kept when saving, and the second must not stop the service from loading.
        File.WriteAllText(folder["offers-service.json"], """{"ProvidersData":{"Retired":{"n":1}},"ConsumedOfferIds":null}""");
        Isolated.Run(folder.Path, static folder =>
        {
            using var engine = new TestEngine(folder);
            var shop = new Shop("Shop", "a", "b", "c");
            var (log, heard) = Start(engine, new Shop("Other"), shop);
            Service.OfferConsumed += offer => heard.Add(offer.Id);
            // An exception in a listener is logged and does not reach the code that dismissed the
            // offer.
            Service.OfferDismissed += _ => throw new IOException("careless");

            Service.ConsumeOffer("a");
            Service.GetOffer("a").Consume();
            Service.GetOffer("b").Dismiss();
            Service.ConsumeOffer("z");

            // Unlike the marks of letters, consuming the same offer again is announced again,
            // whether through the service or through the offer.
            Assert.Equal(["a", "a"], heard);
            Assert.Equal(["consume a", "consume a", "dismiss b"], shop.Heard[2..]);
            Assert.Equal(
                ["Error: System.IO.IOException: careless", "Warning: Failed to consume offer z. Offer not found."],
                log.Lines[^2..]);
            Assert.Throws<ArgumentNullException>("id", () => Service.DismissOffer(""));
            // The mark is not on the disk yet. This run never pauses, so the file compared below
            // is written as the engine shuts down.
            Assert.DoesNotContain("\"a\"", engine.ReadData("offers-service.json"));
        });

        // Offer a was consumed twice but is stored once, and the data of the unregistered provider
        // is unchanged.
        Assert.Equal(
            """{"ProvidersData":{"Retired":{"n":1}},"ConsumedOfferIds":["a"],"DismissedOfferIds":["b"]}""",
            File.ReadAllText(folder["offers-service.json"]));
        Isolated.Run(folder.Path, static folder =>
        {
            using var engine = new TestEngine(folder);
            Start(engine, new Shop("Shop", "a", "b", "c"));
            // Consumed a and dismissed b are unavailable after the restart, and c is untouched.
            Assert.Equal([false, false, true], Service.Offers.Select(offer => offer.IsAvailable));

            Service.ResetLocalState();
            Assert.All(Service.Offers, offer => Assert.True(offer.IsAvailable));
            // The reset also deletes the stored file at once, without waiting for a pause.
            Assert.Empty(Directory.GetFiles(folder, "offers-service*"));
        });
    }

    [Fact]
    public void ADisabledServiceIsEmptyAndRefusesMarks() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        AssertRefused("Service is not ready.", () => _ = Service.Offers);
        // Before the start even the Try variant throws. Once the service is disabled, the same
        // call returns false.
        AssertRefused("Service is not ready.", () => engine.Await(Service.TryResetRemoteStateAsync()));

        // Starting without shops is what disables the service.
        var (log, heard) = Start(engine);

        Assert.Equal("Warning: No offer providers. Disable service.", log.Lines[0]);
        Assert.True(Service is { IsReady: true, IsEnabled: false, Offers.Count: 0 });
        Assert.Same(SyncOffersResult.Empty, engine.Await(Service.SyncOffersAsync()));
        Assert.False(engine.Await(Service.TryResetRemoteStateAsync()));
        AssertRefused("Service is not configured.", () => Service.IsOfferConsumed("a"));
        Assert.Empty(heard);
    });

    [Fact]
    public void ARemoteResetAsksEveryProviderAndReportsOnce() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        Shop first = new("First"), second = new("Second");
        var (log, _) = Start(engine, first, second);
        Assert.True(engine.Await(Service.TryResetRemoteStateAsync()));

        first.Failure = new IOException();
        // A single failure is thrown as it is. Two are wrapped in an AggregateException in the
        // order of the providers, so a failing first shop does not keep the second from being
        // asked.
        Assert.Throws<IOException>(() => engine.Await(Service.ResetRemoteStateAsync()));
        second.Failure = new TimeoutException();
        var both = Assert.Throws<AggregateException>(() => engine.Await(Service.ResetRemoteStateAsync()));

        Assert.Equal([first.Failure, second.Failure], both.InnerExceptions);
        Assert.False(engine.Await(Service.TryResetRemoteStateAsync()));
        // Three calls failed, two of them in one or both shops and the last through the Try
        // variant. Each logs one line, however many providers failed.
        Assert.Equal(3, log.Lines.Count(line => line == "Error: Failed to reset offers service remote state."));
    });

    [Fact]
    public void AHandlerReportsWhatItHeldBackAsOneDifference() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var shop = new Shop("Shop", "a");
        Start(engine, shop);
        List<string> reports = [];
        var handler = new SyncOffersHandler(result => reports.Add(result.Describe()), syncAllowed: false);

        // While reports are held back, a is replaced by b and c in two steps. Allowing them again
        // gives one report of the net difference, before the next change of stock.
        Bring("a", "b");
        Bring("b", "c");
        handler.SyncAllowed = true;
        Bring("b");
        handler.SyncAllowed = false;
        // Here b goes and comes back while reports are held back, so there is no difference and no
        // third report. The last change comes after Dispose and is not reported either.
        Bring();
        Bring("b");
        handler.SyncAllowed = true;
        handler.Dispose();
        Bring();

        Assert.Equal(["b Added, c Added, a Removed", "b Unchanged, c Removed"], reports);

        void Bring(params string[] stock)
        {
            shop.Stock = stock;
            engine.Await(Service.SyncOffersAsync());
        }
    });

    [Fact]
    public void ProvidersAreToldHowLongThePlayerWasAway() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var shop = new Shop("Shop");
        Start(engine, shop);

        engine.RunFor(2);
        engine.Pause();
        // The clock moves on while the game is paused, so the provider is told 30 seconds and not
        // the 2 played before.
        engine.Platform.Advance(30);
        engine.Resume();

        Assert.Equal(["configure", "run", "resume after 30"], shop.Heard);
    });

    private static (RecordingLogger Log, List<string> Heard) Start(TestEngine engine, params Shop[] shops)
    {
        var (log, heard) = (new RecordingLogger(), new List<string>());
        engine.StartHost(builder => builder.AddOffersService(config =>
        {
            config.Providers.AddRange(shops);
            config.Loggers.Add(log);
        }));
        // Subscribing after the start leaves out whatever the host raised while starting.
        Service.SyncOffersStarted += () => heard.Add("started");
        Service.SyncOffersCompleted += result => heard.Add(result.Describe());
        return (log, heard);
    }
}
