using System.Net;

namespace VeltoTools.Web;

/// <summary>Keeps a request, with its headers and body, at the origin it was meant for.</summary>
/// <remarks>A redirect within the origin is followed. One that leads elsewhere becomes the answer, which is no success.</remarks>
internal sealed class SameOriginHandler(Uri origin)
    : DelegatingHandler(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !origin.IsLoopback })
{
    private const int MostRedirects = 10;

    /// <summary>A client for an address, which must use HTTPS unless it is on this machine.</summary>
    /// <param name="setting">What the error calls the address.</param>
    public static HttpClient CreateClient(string address, string setting, TimeSpan timeout) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && Network.IsSecure(uri)
            ? new(new SameOriginHandler(uri)) { BaseAddress = uri, Timeout = timeout }
            : throw new ArgumentException("The address must use HTTPS, unless it is on this machine.", setting);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        for (var redirects = 0; ; redirects++)
        {
            var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
            if (redirects == MostRedirects || TargetOf(response, request.RequestUri!) is not { } target)
                return response;

            request.RequestUri = target;
            if (response.StatusCode is not (HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect))
                (request.Method, request.Content) = (HttpMethod.Get, null);
            response.Dispose();
        }
    }

    private Uri? TargetOf(HttpResponseMessage response, Uri asked) =>
        (int)response.StatusCode is 301 or 302 or 303 or 307 or 308
        && Uri.TryCreate(asked, response.Headers.Location, out var target)
        && (target.Scheme, target.IdnHost, target.Port) == (origin.Scheme, origin.IdnHost, origin.Port)
            ? target
            : null;
}
