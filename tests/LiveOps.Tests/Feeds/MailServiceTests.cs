/*
 * Checks the mail service and its local provider together in a running host. Start registers one
 * provider and a recording logger, then adds one line to heard for each completed synchronisation.
 * Posting or removing a letter changes the provider at once, but the service shows it only after a
 * delayed synchronisation, so the tests move time on with RunFor or await SyncLettersAsync. The
 * service is reached through a static Instance, and each test runs its engine inside Isolated.Run.
 * Restart tests use two such runs over the same folder.
 */
using Kelvor.ApplicationHost;
using Newtonsoft.Json.Linq;
using VeltoTools.Mail;
using static VeltoTools.Tests.Driving;

namespace VeltoTools.Tests.Feeds;

public sealed class MailServiceTests
{
    private const string FileName = "mail-service.json";

    private static MailService Service => MailService.Instance;

    [Fact]
    public void LettersPostedTogetherArriveTogether() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var (post, _, heard) = Start(engine);
        var postedAt = Clock.UtcNow;

        post.AddLetter(new() { Id = "a" });
        post.AddLetter(new() { Id = "b", ExpiredAt = postedAt.AddSeconds(1) });
        AssertRefused("Letter with id 'a' already exists.", () => post.AddLetter(new() { Id = "a" }));
        AssertRefused("Invalid letter model.", () => post.AddLetter(new() { Id = "  " }));
        // The provider already knows the letter, with its hash and arrival time, while the service
        // still counts none. Both posts wait for the same synchronisation.
        Assert.True(post.FindLetter("a") is { Hash.Length: 32 } early && early.ReceivedAt == postedAt);
        Assert.Equal(0, Service.UnreadLettersCount);
        engine.RunFor(0.15);
        Assert.Equal(2, Service.UnreadLettersCount);

        var listed = Service.Letters;
        // Removing an unknown letter changes nothing, and a synchronisation without changes keeps
        // the very same collection object.
        Assert.False(post.RemoveLetter("z"));
        engine.Await(Service.SyncLettersAsync());
        Assert.Same(listed, Service.Letters);

        // One second takes the clock to the expiry of b, so the next synchronisation drops it
        // although nobody removed it.
        engine.RunFor(1);
        engine.Await(Service.SyncLettersAsync());
        Assert.False(post.ContainsLetter("b"));
        Assert.True(post.RemoveLetter("a"));
        engine.RunFor(0.15);
        // Four reports in all: the joint post, the synchronisation without changes, the expiry and
        // the removal. The refused letters and the failed removal add none.
        Assert.Equal(["a Added, b Added", "a Unchanged, b Unchanged", "a Unchanged, b Removed", "a Removed"], heard);
    });

    [Fact]
    public void ALetterPostedByACompletionHandlerIsListed() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var (post, _, heard) = Start(engine);
        Service.SyncLettersCompleted += _ =>
        {
            // The reply causes another completion, which calls this handler again. Without the
            // check the second AddLetter would be refused as a duplicate.
            if (!post.ContainsLetter("reply"))
                post.AddLetter(new() { Id = "reply" });
        };

        post.AddLetter(new() { Id = "a" });
        engine.RunFor(2);

        Assert.Equal(["a Added", "a Unchanged, reply Added"], heard);
    });

    [Fact]
    public void MarksAreAnnouncedOnceAndSurviveARestart()
    {
        // Newtonsoft.Json turns text of this form into a date by default, which could change how
        // it is written. The payload has to come back letter for letter.
        const string LooksLikeADate = "2025-03-04T05:06:07+02:00";
        using var folder = new TemporaryFolder();
        Isolated.Run(folder.Path, static folder =>
        {
            using var engine = new TestEngine(folder);
            var (post, log, heard) = Start(engine);
            var gift = new LocalLetterModel { Id = "gift", TrackingPayload = LooksLikeADate };
            gift.SetAttachment(new Gift(50));
            post.AddLetter(gift);
            post.AddLetter(new() { Id = "news" });
            engine.RunFor(0.15);
            Service.LetterRead += letter => heard.Add($"read {letter.Id}");
            Service.LetterClaimed += letter => heard.Add($"claimed {letter.Id}");
            Assert.Equal((2, 2), (Service.UnreadLettersCount, Service.UnclaimedLettersCount));

            Service.ReadLetter("news");
            // This letter is already read, so the second mark raises no event.
            Service.Letters.GetLetter("news")!.Read();
            Service.Letters.GetLetter("gift")!.Claim();
            Service.ReadLetter("z");

            // The first entry is the report of the synchronisation and is skipped.
            Assert.Equal(["read news", "claimed gift"], heard[1..]);
            // Gift is still unread and news still unclaimed. A letter without an attachment counts
            // as unclaimed too.
            Assert.Equal((1, 1), (Service.UnreadLettersCount, Service.UnclaimedLettersCount));
            Assert.Equal("Warning: Failed to read letter z. The letter not found.", log.Lines[^1]);
            // The marks are also written into the model that was posted, not only into the
            // service's own data.
            Assert.True(gift is { IsClaimed: true, IsRead: false });
            // Marks stay in memory until the engine pauses, which writes the file.
            Assert.Empty(Directory.GetFiles(folder, "mail-service*"));

            engine.Pause();
            var stored = JObject.Parse(engine.ReadData(FileName));
            Assert.Equal(["ProvidersData", "ReadLettersIds", "ClaimedLetterIds"], stored.Properties().Select(each => each.Name));
            // The number matches the two posted letters, so reading and claiming do not count as
            // changes.
            Assert.Equal(2, (int)stored.SelectToken("ProvidersData.LocalMailProvider.LastChangeId")!);
        });

        Isolated.Run(folder.Path, static folder =>
        {
            using var engine = new TestEngine(folder);
            // The factory gives the letters a typed attachment, without which the cast to ILetter
            // of Gift below would fail.
            Start(engine, new() { LettersFactory = model => new LocalLetter<Gift>(model) });

            Assert.Equal([(false, true), (true, false)], Service.Letters.Select(letter => (letter.IsRead, letter.IsClaimed)));
            var gift = (ILetter<Gift>)Service.Letters.GetLetter("gift")!;
            Assert.Equal((new Gift(50), LooksLikeADate), (gift.Attachment, gift.TrackingPayload));

            Service.ResetLocalState();
            Assert.Empty(Service.Letters);
            // The letter object was fetched before the reset and still loses its mark, so it does
            // not hold a copy of its own.
            Assert.False(gift.IsClaimed);
            engine.Pause();
            // The provider's data closes right after LastChangeId, so no letters are stored any
            // more.
            Assert.StartsWith("""{"ProvidersData":{"LocalMailProvider":{"LastChangeId":0}}""", engine.ReadData(FileName));
        });
    }

    [Fact]
    public void AChangedLetterKeepsItsArrivalAndMarksAndAModelCanBringItsOwn() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var (post, _, heard) = Start(engine);
        var arrival = Clock.UtcNow;
        post.AddLetter(new() { Id = "a" });
        // Moves the clock on, so that a new arrival time for the revised letter would differ from
        // the first one.
        engine.RunFor(1);
        Service.ReadLetter("a");
        Service.LetterClaimed += _ => heard.Add("claimed");

        var revised = new LocalLetterModel { Id = "a", Title = "Revised" };
        // Removal and new post fall into one synchronisation, so the letter is reported as
        // changed, not as removed and added.
        post.RemoveLetter("a");
        post.AddLetter(revised);
        post.AddLetter(new() { Id = "b", IsClaimed = true });
        engine.RunFor(1);

        // There is no claimed entry: a model that arrives with its own mark is taken over without
        // an event.
        Assert.Equal(["a Added", "a Changed, b Added"], heard);
        Assert.Equal(arrival, Service.Letters.GetLetter("a")!.ReceivedAt);
        Assert.True(revised is { IsRead: true, IsClaimed: false });
        Assert.True(Service.IsLetterClaimed("b"));
    });

    [Fact]
    public void DamagedStoredLettersAreLoggedAndSkipped() => Isolated.Run(static () =>
    {
        using var folder = new TemporaryFolder();
        // Ten entries, of which the first a and the last b are usable. The other eight are a
        // duplicate, two without a usable Id, a null, a number and three with a value of the wrong
        // type.
        File.WriteAllText(folder[FileName], """
            {"ProvidersData":{"LocalMailProvider":{"LastChangeId":9,"Letters":[
              {"Id":"a","Title":"First"}, {"Id":"a","Title":"Second"}, {"Title":"Nameless"}, null, 7, {"Id":" "},
              {"Id":"when","ExpiredAt":"soon"}, {"Id":"flag","IsRead":"maybe"}, {"Id":"odd","Attachment":"text"}, {"Id":"b"}]}}}
            """);
        using var engine = new TestEngine(folder.Path);

        // The factory matters here, because the text attachment of odd is wrong only where a Gift
        // is expected.
        var (post, log, heard) = Start(engine, new() { LettersFactory = model => new LocalLetter<Gift>(model) });

        Assert.Equal([("a", "First"), ("b", null)], Service.Letters.Select(letter => (letter.Id, letter.Title)));
        Assert.Equal(8, log.Lines.Count(line => line.StartsWith("Error: ")));
        post.AddLetter(new() { Id = "c" });
        engine.RunFor(0.15);
        // The stored letters count as known from the start, so they are not announced as added.
        Assert.Equal(["a Unchanged, b Unchanged, c Added"], heard);
    });

    [Fact]
    public void ALetterPostedTooEarlyBlocksNoLaterSynchronisation() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var post = new LocalMailProvider(new());
        engine.StartHost(builder => builder
            .AddMailService(config => config.Providers.Add(post))
            .AddConfigureAction("Early", _ => post.AddLetter(new() { Id = "early" })));
        engine.ExpectError("Service is not ready.");
        // The failed attempt must not leave a synchronisation marked as running, or the later call
        // could wait for it for ever. The letter itself stays with the provider.
        Assert.False(Service.IsSyncInProgerss);

        List<string> heard = [];
        Service.SyncLettersCompleted += result => heard.Add(result.Describe());
        engine.Await(Service.SyncLettersAsync());
        Assert.Equal(["early Added"], heard);
    });

    [Fact]
    public void ADisabledServiceIgnoresMarksAndLeavesItsProvidersAlone() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        var post = new LocalMailProvider(new());
        AssertRefused("Service is not configured.", () => Service.IsLetterRead("a"));

        // The provider is listed, but a disabled service does not configure it, which is why its
        // own calls are refused below.
        engine.StartHost(builder => builder.AddMailService(new MailServiceConfig { Enabled = false, Providers = { post } }));
        Service.ClaimLetter("a");
        Service.ResetLocalState();

        Assert.False(Service.IsLetterClaimed("a"));
        Assert.True(Service is { IsReady: true, IsEnabled: false, Data: null, UnreadLettersCount: 0 });
        AssertRefused("Provider is not configured.", () => post.AddLetter(new() { Id = "a" }));
        AssertRefused("Provider is not configured.", () => post.SyncLetters());
    });

    private static (LocalMailProvider Post, RecordingLogger Log, List<string> Heard) Start(
        TestEngine engine, LocalMailProviderConfig? settings = null)
    {
        var (post, log, heard) = (new LocalMailProvider(settings ?? new()), new RecordingLogger(), new List<string>());
        engine.StartHost(builder => builder.AddMailService(new MailServiceConfig { Providers = { post }, Loggers = { log } }));
        // Subscribing after the start keeps whatever completes during the start out of heard.
        Service.SyncLettersCompleted += result => heard.Add(result.Describe());
        return (post, log, heard);
    }

    /// <summary>
    /// A record compares by value, so a gift read back from the file equals the one attached.
    /// </summary>
    private sealed record Gift(int Coins);
}
