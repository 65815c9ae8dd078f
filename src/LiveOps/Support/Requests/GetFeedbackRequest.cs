/*
 * Builds a GET address from the id and the service's app id, escaping both so that an id like
 * "a&b" stays one value, and leaves sending and parsing to the service.
 */
namespace VeltoTools.Support.Requests;

/// <summary>Reads one stored feedback back.</summary>
public sealed class GetFeedbackRequest(SupportService service, string id)
{
    private readonly string _id = id ?? throw new ArgumentNullException(nameof(id));

    public Task<GetFeedbackResponse> SendAsync(CancellationToken token = default)
    {
        var address = $"feedback?id={Uri.EscapeDataString(_id)}&appId={Uri.EscapeDataString(service.AppId)}";
        return service.SendAsync<GetFeedbackResponse>(HttpMethod.Get, address, body: null, token);
    }
}
