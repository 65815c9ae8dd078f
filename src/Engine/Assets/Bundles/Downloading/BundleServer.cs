namespace Engine.Bundles;

/// <summary>
/// The static web server that holds a catalogue and its bundles. Whatever fails is a <see cref="DownloadException"/>.
/// </summary>
internal sealed class BundleServer(Uri catalogueAddress, Func<TimeSpan> patience) : IDisposable
{
    private const int LargestCatalogue = 32 * 1024 * 1024;
    private const int MostRedirects = 10;

    private readonly HttpClient _client = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseProxy = !catalogueAddress.IsLoopback,
        // A download that is given up closes its connection at once, instead of reading on so as to keep it.
        MaxResponseDrainSize = 0,
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>The text of the newest catalogue, which must arrive whole within the patience.</summary>
    public async Task<string> FetchCatalogue(CancellationToken token)
    {
        var text = "";
        await Fetch(catalogueAddress, mayBeCached: false, token, async (body, deadline) =>
        {
            await body.LoadIntoBufferAsync(LargestCatalogue, deadline.Token);
            text = await body.ReadAsStringAsync(deadline.Token);
        });
        return text;
    }

    /// <summary>Streams a bundle into the cache. It may take any time, as long as no silence outlasts the patience.</summary>
    public async Task FetchBundle(Bundle bundle, BundleCache cache, Action<long> received, CancellationToken token)
    {
        var path = string.Join('/', bundle.Address.Split('/').Select(Uri.EscapeDataString));
        await Fetch(new(catalogueAddress, path), mayBeCached: true, token, async (body, deadline) =>
        {
            await cache.Store(bundle, await body.ReadAsStreamAsync(deadline.Token), Report, deadline.Token);

            void Report(long length)
            {
                deadline.CancelAfter(patience());
                received(length);
            }
        });
    }

    public void Dispose() => _client.Dispose();

    private static Uri? RedirectOf(HttpResponseMessage response, Uri asked) =>
        (int)response.StatusCode is 301 or 302 or 303 or 307 or 308
        && response.Headers.Location is { } location
        && Uri.TryCreate(asked, location, out var target)
            ? target
            : null;

    private async Task Fetch(
        Uri address, bool mayBeCached, CancellationToken token, Func<HttpContent, CancellationTokenSource, Task> read)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(token);
        deadline.CancelAfter(patience());
        try
        {
            using var response = await Ask(address, mayBeCached, deadline.Token);
            if (!response.IsSuccessStatusCode)
                throw new DownloadException(address, $"the server answered {(int)response.StatusCode} {response.ReasonPhrase}.");

            await read(response.Content, deadline);
        }
        catch (OperationCanceledException error) when (!token.IsCancellationRequested)
        {
            throw new DownloadException(address, "the server did not answer in time.", error);
        }
        catch (HttpIOException error)
        {
            throw new DownloadException(address, "the connection was cut.", error);
        }
        catch (Exception error) when (error is HttpRequestException or InvalidDataException || Files.IsFileError(error))
        {
            throw new DownloadException(address, error.Message, error);
        }
    }

    /// <summary>Follows redirects itself, so that every address on the way is judged before it is asked.</summary>
    private async Task<HttpResponseMessage> Ask(Uri address, bool mayBeCached, CancellationToken token)
    {
        var asked = address;
        for (var redirects = 0; redirects <= MostRedirects; redirects++)
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, asked);
            request.Headers.CacheControl = mayBeCached ? null : new() { NoCache = true };
            var response = await _client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
            if (RedirectOf(response, asked) is not { } target)
                return response;

            response.Dispose();

            // Only this machine may lead to itself without HTTPS.
            if (!Network.IsSecure(target) || (target.Scheme != Uri.UriSchemeHttps && !asked.IsLoopback))
                throw new DownloadException(address, "it was redirected to an address without HTTPS.");

            asked = target;
        }

        throw new DownloadException(address, "it was redirected too often.");
    }
}
