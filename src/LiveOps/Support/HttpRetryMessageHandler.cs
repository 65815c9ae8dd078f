namespace VeltoTools.Support;

/// <summary>Sends a request again while its answer is no success. It must be used on the main thread.</summary>
public sealed class HttpRetryMessageHandler(HttpMessageHandler innerHandler) : DelegatingHandler(innerHandler)
{
    /// <summary>How often a request is sent at most.</summary>
    public const int MaxRetries = 3;

    /// <summary>Milliseconds to wait after each failure, the last one included.</summary>
    public const int Timeout = 1000;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        for (var sent = 1; ; sent++)
        {
            var response = await base.SendAsync(request, cancellationToken);
            if (response.IsSuccessStatusCode)
                return response;

            await Wait.RealSeconds(Timeout / 1000f, CancellationToken.None);
            if (sent == MaxRetries)
                return response;
            response.Dispose();
        }
    }
}
