/*
 * Tests TamberloDateTimeProvider against a WebPeer that answers with scripted text, an error or
 * nothing. Ask registers settings holding the peer's address before it calls the provider, and the
 * engine then runs until the task ends. xUnit builds a new instance per test case, so each has its
 * own engine.
 */
using Newtonsoft.Json;
using VeltoTools.DrovekTools;
using VeltoTools.Timing;

namespace VeltoTools.Tests.Timing;

public sealed class RuntimeEndpointTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData("""{"timestamp":1704067200}""")]
    [InlineData("""{"timestamp":"1704067200","region":"eu"}""")]
    public void TheTimestampIsSecondsSince1970(string answer)
    {
        using var peer = new WebPeer(answer);

        Assert.Equal("2024-01-01T00:00:00.0000000Z", $"{_engine.AwaitPeer(Ask(peer)):O}");
        Assert.Equal("GET /runtime", Assert.Single(peer.Requests).Line);
    }

    /// <summary>
    /// Assert.Throws compares the exact type, so the rows with Exception do not accept a subclass
    /// such as JsonReaderException.
    /// </summary>
    [Theory]
    [InlineData("{}", typeof(Exception))]
    [InlineData("", typeof(Exception))]
    [InlineData("""{"timestamp":null}""", typeof(Exception))]
    [InlineData("""{"timestamp":-1}""", typeof(JsonSerializationException))]
    [InlineData("""{"timestamp":"soon"}""", typeof(JsonSerializationException))]
    [InlineData("<html>", typeof(JsonReaderException))]
    public void AnAnswerWithoutATimeFails(string answer, Type failure)
    {
        using var peer = new WebPeer(answer);

        Assert.Throws(failure, () => _engine.AwaitPeer(Ask(peer)));
    }

    [Fact]
    public void AnErrorOrSilenceFailsAndTheRequestIsDropped()
    {
        using var peer = new WebPeer();
        peer.AnswerWith(500);
        var error = Assert.Throws<Exception>(() => _engine.AwaitPeer(Ask(peer)));
        Assert.StartsWith("Failed request date/time from server. Error message: ", error.Message);

        peer.FallSilent();
        var time = Ask(peer);
        // Waits for the second request, after the one answered with 500, to arrive before engine
        // time moves on.
        _engine.WaitForPeer(() => peer.Requests.Count == 2);
        // Still pending at 2.9 s and failed by 3.1 s, which puts the timeout at about 3 s.
        _engine.RunFor(2.9);
        Assert.False(time.IsCompleted);
        Assert.Throws<TimeoutException>(() => _engine.Await(time, seconds: 0.2));
        // The peer must also see the request aborted; a failed task alone is not enough.
        _engine.WaitForPeer(() => peer.Requests.Last().Aborted.IsCancellationRequested);
    }

    [Fact]
    public void TheShippedAddressIsASecureOne()
    {
        var address = new Uri(TamberloDateTimeProvider.Url);

        Assert.Equal(("https", "/runtime"), (address.Scheme, address.AbsolutePath));
    }

    private static Task<DateTime> Ask(WebPeer peer)
    {
        Assets.Register(nameof(DrovekSettings), () => new DrovekSettings { RuntimeAddress = $"{peer.Address}/runtime" });
        return new TamberloDateTimeProvider().GetDateTimeAsync();
    }
}
