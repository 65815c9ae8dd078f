namespace Engine.Bundles;

/// <summary>
/// The static web server that holds a catalogue and its bundles. Whatever fails is a <see cref="DownloadException"/>.
/// </summary>
internal sealed class BundleServer(Uri catalogueAddress, Func<TimeSpan> patience) : IDisposable
{
    private const int LargestCatalogue = 32 * 1024 * 1024;

    private readonly HttpClient _client = new(new SocketsHttpHandler
    {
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
        using var request = new HttpRequestMessage(HttpMethod.Get, catalogueAddress);
        request.Headers.CacheControl = new() { NoCache = true };
        await Send(request, token, async (body, deadline) =>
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
        using var request = new HttpRequestMessage(HttpMethod.Get, new Uri(catalogueAddress, path));
        await Send(request, token, async (body, deadline) =>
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

    private async Task Send(
        HttpRequestMessage request, CancellationToken token, Func<HttpContent, CancellationTokenSource, Task> read)
    {
        var address = request.RequestUri!;
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(token);
        deadline.CancelAfter(patience());
        try
        {
            using var response = await _client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            if (!Network.IsSecure(request.RequestUri!))
                throw new DownloadException(address, "it was redirected to an address without HTTPS.");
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
}
