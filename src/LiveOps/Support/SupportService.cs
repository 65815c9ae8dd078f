using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using VeltoTools.Support.Requests;
using VeltoTools.Web;

namespace VeltoTools.Support;

/// <summary>Sends the player's feedback to the support backend.</summary>
public sealed class SupportService
{
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromMinutes(20);

    internal SupportService()
    {
    }

    public static SupportService Instance => field ??= new();

    /// <summary>Whether it has been started with an enabled configuration.</summary>
    public bool IsReady => HttpClient is not null;

    public string AppId { get; private set; } = "";

    public string AppVersion { get; private set; } = "";

    public Platform Platform { get; private set; }

    public OSFamily OSFamily { get; private set; }

    public IUploadIconView? UploadIcon { get; private set; }

    /// <summary>Adds the token to whatever it sends, so it is not handed out.</summary>
    private HttpClient? HttpClient { get; set; }

    public static Platform GetPlatform() => Platform.GooglePlay;

    public static OSFamily GetOSFamily() => OSFamily.Android;

    /// <summary>Starts the client; only the first enabled configuration counts.</summary>
    public void Run(SupportServiceConfig config)
    {
        if (IsReady || !config.Enabled)
            return;

        var endpoint = Require(config.Endpoint, nameof(config.Endpoint));
        AppId = Require(config.AppId, nameof(config.AppId));
        AppVersion = Require(config.AppVersion, nameof(config.AppVersion));
        var token = Require(config.AppToken, nameof(config.AppToken));

        // The header's own check would quote the token in its error.
        if (token.AsSpan().ContainsAnyExceptInRange(' ', '~'))
            throw new ArgumentException("The token must be printable ASCII.", nameof(config.AppToken));

        (UploadIcon, Platform, OSFamily) = (config.UploadIcon, GetPlatform(), GetOSFamily());
        HttpClient = SameOriginHandler.CreateClient(endpoint, nameof(config.Endpoint), RequestTimeout);
        HttpClient.DefaultRequestHeaders.Add("app-token", token);
    }

    [MemberNotNull(nameof(HttpClient))]
    public void AssertServiceReady()
    {
        if (HttpClient is null)
            throw new InvalidOperationException("Service is not ready.");
    }

    /// <summary>Prepares the query for one stored feedback.</summary>
    public GetFeedbackRequest GetFeedbackRequest(string id)
    {
        AssertServiceReady();
        return new(this, id);
    }

    /// <summary>Prepares one submission.</summary>
    public SendFeedbackRequest SendFeedbackRequest()
    {
        AssertServiceReady();
        return new(this);
    }

    /// <summary>Asks the backend to delete old feedback.</summary>
    public Task PruneFeedbacksAsync(CancellationToken token = default) => SendAsync(HttpMethod.Post, "prune", body: null, token);

    /// <summary>Sends a request whose answer is a JSON object.</summary>
    internal async Task<T> SendAsync<T>(HttpMethod method, string address, HttpContent? body, CancellationToken token) =>
        JsonConvert.DeserializeObject<T>(await SendAsync(method, address, body, token))
        ?? throw new JsonSerializationException("The support backend's answer is empty.");

    private static string Require(string? value, string name) =>
        string.IsNullOrEmpty(value) ? throw new ArgumentNullException(name) : value;

    private async Task<string> SendAsync(HttpMethod method, string address, HttpContent? body, CancellationToken token)
    {
        AssertServiceReady();
        using var request = new HttpRequestMessage(method, address) { Content = body };
        using var response = await HttpClient.SendAsync(request, token);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(token);
    }
}
