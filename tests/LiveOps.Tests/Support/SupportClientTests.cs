/*
 * Sends feedback through the support service to a local web server and checks both ends: what
 * arrived, and what the caller, log, disk and upload icon show afterwards. The test class is
 * itself the icon view and notes show and hide in _icon. The constructor runs the service against
 * the peer, so the peer's port must be known by then; the field initialisers see to that. Uploads
 * are awaited with AwaitPeer, which runs frames with the engine's clock standing still while the
 * network works in real time.
 */
using System.Net;
using System.Reflection;
using System.Text;
using Microsoft.AspNetCore.Http;
using VeltoTools.Support;
using static VeltoTools.Tests.Driving;

namespace VeltoTools.Tests.Support;

public sealed class SupportClientTests : IDisposable, IUploadIconView
{
    private const string Token = "secret-token";

    /// <summary>
    /// In the order in which they follow the message in the form; the tests compare part names as a
    /// sequence.
    /// </summary>
    private static readonly string[] FactNames =
        ["App.Id", "App.Version", "App.EngineVersion", "Device.Platform", "Device.Model", "Device.OSFamily", "Device.OS"];

    private readonly TestEngine _engine = new();
    private readonly TemporaryFolder _saves = new();
    private readonly WebPeer _peer = new();
    private readonly SupportService _service = new();
    private readonly List<string> _icon = [];

    public SupportClientTests() =>
        _service.Run(new() { Endpoint = $"{_peer.Address}/api/", AppToken = Token, UploadIcon = this });

    /// <summary>
    /// Also asserts that exactly one request came, so tests with more requests must go to
    /// _peer.Requests.
    /// </summary>
    private WebPeer.Request Received => Assert.Single(_peer.Requests);

    void IUploadIconView.Show() => _icon.Add("show");

    void IUploadIconView.Hide() => _icon.Add("hide");

    public void Dispose()
    {
        _peer.Dispose();
        _saves.Dispose();
        _engine.Dispose();
    }

    [Fact]
    public void FeedbackArrivesWithItsSave()
    {
        // Seven is odd, so the cast runs through all 256 byte values before repeating, for example
        // 37 * 7 = 259 becomes 3. A save treated as text on its way would come out changed.
        var save = Enumerable.Range(0, 25_000).Select(i => (byte)(i * 7)).ToArray();
        File.WriteAllBytes(_saves["save.json"], save);

        var sending = _service.SendFeedbackRequest().SetId("7").SetMessage("Кот спит\non the sofa").SetIdfa("ad")
            .SetNakamaUserId("player").SetGameSavePath(_saves["save.json"]).SendAsync();
        // The icon is up as soon as SendAsync returns, before a frame has run.
        Assert.Equal(["show"], _icon);

        Assert.Equal(new("F-17", 1735732800), _engine.AwaitPeer(sending));
        Assert.Equal(("POST /api/Feedback", Token, "NyVR810"), (Received.Line, Received.Token, Received.Boundary));
        Assert.Equal(
            ["Id", "Message", .. FactNames, "uids.Idfa", "uids.NakamaUserId", "GameSaveFile"],
            Received.Parts.Select(part => part.Name));
        Assert.Equal(
            ["Кот спит\non the sofa", "com.doreruvavi.game", "GooglePlay", "Android"],
            [Received["Message"], Received["App.Id"], Received["Device.Platform"], Received["Device.OSFamily"]]);
        // The part has a name of its own, not that of the file on disk, save.json.
        Assert.Equal("gamesave.json", Received.Parts[^1].FileName);
        Assert.Equal(save, Received.Parts[^1].Content);
        Assert.Equal([_saves["save.json"]], Directory.GetFiles(_saves.Path));
        Assert.Equal(["show", "hide"], _icon);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ContentThatHoldsTheBoundaryForgesNothing(bool inSave)
    {
        // Holds the very boundary that the test above sees in an ordinary request. Sent under that
        // boundary, the text would end its part after "x" and open a uids.Idfa part. Multipart
        // knows no escape for the boundary, so the content can only arrive whole under a different
        // one.
        const string Forgery =
            "x\r\n--NyVR810\r\nContent-Disposition: form-data; name=uids.Idfa\r\n\r\nforged\r\n--NyVR810--\r\n";
        var (message, save) = inSave ? ("plain", Forgery) : (Forgery, "plain");
        var stream = new MemoryStream(Encoding.UTF8.GetBytes(save));

        _engine.AwaitPeer(
            _service.SendFeedbackRequest().SetMessage(message).SetGameSaveStream(stream, autoclose: inSave).SendAsync());

        Assert.Equal(["Message", .. FactNames, "GameSaveFile"], Received.Parts.Select(part => part.Name));
        Assert.Equal((message, save), (Received["Message"], Received["GameSaveFile"]));
        // The flag also sets autoclose, so the two cases cover a stream closed by the request and
        // one left open to its owner.
        Assert.Equal(!inSave, stream.CanRead);
    }

    [Theory]
    [InlineData("missing.json")]
    [InlineData("save.json")]
    public void ASaveThatCannotBeCopiedIsLeftOutWithoutATrace(string name)
    {
        File.WriteAllText(_saves["save.json"], "{}");
        // One case fails because there is no save to copy, the other because the finished copy
        // cannot be opened. Either way the feedback goes out with the facts alone.
        _engine.Platform.Files = CopiesCannotBeRead.Create();

        _engine.AwaitPeer(_service.SendFeedbackRequest().SetGameSavePath(_saves[name]).SetShowUploadIcon(false).SendAsync());

        _engine.ExpectError($"Failed to make copy of {_saves[name]}.\n");
        Assert.Equal(FactNames, Received.Parts.Select(part => part.Name));
        Assert.Single(Directory.GetFiles(_saves.Path));
        Assert.Empty(_icon);
    }

    [Theory]
    [InlineData("error")]
    [InlineData("empty")]
    [InlineData("malformed")]
    [InlineData("silent")]
    public void AFailedUploadIsLoggedWithoutTheTokenAndLeavesNothingBehind(string answer)
    {
        File.WriteAllText(_saves["save.json"], "{}");
        // A 200 without a body is the "empty" case; "malformed" and "silent" replace this answer
        // below.
        _peer.AnswerWith(answer == "error" ? 500 : 200);
        if (answer == "malformed")
            _peer.Answer = context => context.Response.WriteAsync("""{"Id":""");
        if (answer == "silent")
            _peer.FallSilent();
        using var patience = new CancellationTokenSource();

        var sending = _service.SendFeedbackRequest().SetGameSavePath(_saves["save.json"]).TrySendAsync(patience.Token);
        // Cancelling before the request has arrived would test a broken upload instead of a
        // missing answer.
        _engine.WaitForPeer(() => !_peer.Requests.IsEmpty);
        // The peer has the whole request by now, so the save's folder holds only the save even
        // before the outcome is known.
        Assert.Single(Directory.GetFiles(_saves.Path));
        if (answer == "silent")
            patience.Cancel();

        // TrySendAsync turns each of these failures into null and a log entry, where SendAsync
        // would throw.
        Assert.Null(_engine.AwaitPeer(sending));
        _engine.ExpectError("Failed to send feedback due to exception\n");
        Assert.DoesNotContain(_engine.Logged, entry => entry.ToString().Contains(Token));
        Assert.Equal(["show", "hide"], _icon);
    }

    [Theory]
    [InlineData(302)]
    [InlineData(307)]
    public void ARedirectToAnotherOriginIsNotFollowed(int status)
    {
        // The same host on another port, which is enough to make it another origin.
        using var stranger = new WebPeer();
        _peer.AnswerWith(status, $"{stranger.Address}/api/Feedback");

        Assert.Throws<HttpRequestException>(() => _engine.AwaitPeer(_service.SendFeedbackRequest().SendAsync()));
        Assert.Empty(stranger.Requests);
    }

    [Fact]
    public void ARedirectWithinTheOriginIsFollowedButNotForEver()
    {
        // Every request gets this answer, the redirected ones too, so the peer sends the client
        // round in a circle until it gives up.
        _peer.AnswerWith(308, "/v2/Feedback");

        Assert.Throws<HttpRequestException>(() => _engine.AwaitPeer(_service.SendFeedbackRequest().SetMessage("Hi").SendAsync()));

        // The first request after the redirect: method, token and form must all have been sent
        // again.
        var second = _peer.Requests.ElementAt(1);
        Assert.Equal(("POST /v2/Feedback", Token, "Hi"), (second.Line, second.Token, second["Message"]));
    }

    [Fact]
    public void FeedbackIsReadBackAndPruned()
    {
        _peer.Answer = context => context.Response.WriteAsync("""
            {"Id":"a b&c","Timestamp":5,"app":{"Id":"game","Version":"1","EngineVersion":"2"},"device":{"OSFamily":"Android"},
             "uids":{"NakamaUserId":"player"},"Message":"Hi","GameSaveFileUri":"saves/1"}
            """);

        // The id holds a space and an ampersand. Unescaped, "&c" would become a query pair of its
        // own and the check below would find three.
        var feedback = _engine.AwaitPeer(_service.GetFeedbackRequest("a b&c").SendAsync());
        Assert.Equal(["id=a b&c", "appId=com.doreruvavi.game"], Received.Query);
        // Comes after the use of Received, which accepts a single request only.
        _engine.AwaitPeer(_service.PruneFeedbacksAsync());

        Assert.Equal(
            [("GET /api/feedback", Token), ("POST /api/prune", Token)], _peer.Requests.Select(each => (each.Line, each.Token)));
        Assert.Equal(new("game", "1", "2"), feedback.Application);
        Assert.True(feedback is { Device.OSFamily: "Android", UserIdentifiers.NakamaUserId: "player" });
        Assert.Equal("saves/1", feedback.GameSaveFileUri);
    }

    /// <summary>
    /// The first row lacks both settings and shows that the endpoint is checked first. Plain http
    /// is accepted for the loopback peer used elsewhere, so the localhost.example row makes sure
    /// that a host merely beginning like the local one does not pass.
    /// </summary>
    [Theory]
    [InlineData("", "", "Endpoint")]
    [InlineData("https://support.example/", "", "AppToken")]
    [InlineData("https://support.example/", Token + "\n", "AppToken")]
    [InlineData("http://support.example/", Token, "Endpoint")]
    [InlineData("http://localhost.example/", Token, "Endpoint")]
    [InlineData("file:///support/", Token, "Endpoint")]
    public void AMissingOrUnsafeSettingIsRefused(string endpoint, string token, string setting)
    {
        var service = new SupportService();

        var error = Assert.ThrowsAny<ArgumentException>(() => service.Run(new() { Endpoint = endpoint, AppToken = token }));

        Assert.Equal(setting, error.ParamName);
        Assert.DoesNotContain(Token, error.ToString());
        // A refused Run leaves the service as if it had not been called.
        AssertRefused("Service is not ready.", () => service.SendFeedbackRequest());
    }

    [Fact]
    public void TheRetryHandlerSendsThreeTimesASecondApart()
    {
        _peer.AnswerWith(503);
        // Without a proxy, the settings of the machine cannot come between the client and the
        // loopback peer.
        using var client = new HttpClient(new HttpRetryMessageHandler(new SocketsHttpHandler { UseProxy = false }));

        _engine.KeepPaceWithRealTime();
        // After the last attempt the 503 is handed back as a response, not thrown.
        using var response = _engine.Await(client.GetAsync(_peer.Address));

        Assert.Equal((HttpStatusCode.ServiceUnavailable, 3), (response.StatusCode, _peer.Requests.Count));
        Assert.True(Clock.RealTime >= 3);
    }

    /// <summary>A disk on which the save's copy can be written, but not opened again.</summary>
    private class CopiesCannotBeRead : DispatchProxy
    {
        public static IFileSystem Create() => Create<IFileSystem, CopiesCannotBeRead>();

        /// <summary>
        /// Only opening a path with "support-service." in it fails; everything else reaches the
        /// real disk. DoNotWrapExceptions lets a missing file surface as its own exception instead
        /// of a TargetInvocationException, as it would without the proxy.
        /// </summary>
        protected override object? Invoke(MethodInfo? method, object?[]? args) =>
            method!.Name == nameof(IFileSystem.OpenRead) && ((string)args![0]!).Contains("support-service.")
                ? throw new IOException("The file is locked.")
                : method.Invoke(new DiskFileSystem(), BindingFlags.DoNotWrapExceptions, null, args, null);
    }
}
