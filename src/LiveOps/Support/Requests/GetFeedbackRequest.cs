namespace VeltoTools.Support.Requests;

/// <summary>Reads one stored feedback back.</summary>
public sealed class GetFeedbackRequest(SupportService service, string id)
{
    private readonly string _id = id ?? throw new ArgumentNullException(nameof(id));

    public Task<GetFeedbackResponse> SendAsync(CancellationToken token = default) => service.SendAsync<GetFeedbackResponse>(
        HttpMethod.Get, $"feedback?id={Uri.EscapeDataString(_id)}&appId={Uri.EscapeDataString(service.AppId)}", body: null, token);
}
