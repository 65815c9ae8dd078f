/*
 * Collects optional values through chained setters, then turns them and the save into one form
 * that the service posts to the backend. SendAsync takes the save before it shows the icon, and
 * TrySendAsync wraps it for callers that want null instead of an exception. Dispose drops the
 * service, after which SendAsync throws, and releases the save's stream.
 */
namespace VeltoTools.Support.Requests;

/// <summary>One submission of feedback: set what is known, and send it once.</summary>
public sealed partial class SendFeedbackRequest(SupportService service) : IDisposable
{
    private SupportService? _service = service;
    private string? _id;
    private string? _idfa;
    private string? _nakamaUserId;
    private string? _message;
    private bool _showUploadIcon = true;

    public SendFeedbackRequest SetId(string? id) => Set(out _id, id);

    /// <summary>Sets the advertising identifier.</summary>
    public SendFeedbackRequest SetIdfa(string? idfa) => Set(out _idfa, idfa);

    /// <summary>Sets the player's id on a game server.</summary>
    public SendFeedbackRequest SetNakamaUserId(string? userId) => Set(out _nakamaUserId, userId);

    public SendFeedbackRequest SetMessage(string? message) => Set(out _message, message);

    public SendFeedbackRequest SetShowUploadIcon(bool showIcon) => Set(out _showUploadIcon, showIcon);

    public async Task<SendFeedbackResponse> SendAsync(CancellationToken token = default)
    {
        // The local keeps the service for the whole upload, even if Dispose clears the field
        // meanwhile.
        var sender = _service ?? throw new ObjectDisposedException(nameof(SendFeedbackRequest));
        using var form = FeedbackForm.Create(ListFields(sender), TakeGameSave());
        // Chosen once, so that Show and Hide reach the same view even if the setting changes
        // during the upload.
        var icon = _showUploadIcon ? sender.UploadIcon : null;
        try
        {
            icon?.Show();
            return await sender.SendAsync<SendFeedbackResponse>(HttpMethod.Post, "Feedback", form, token);
        }
        finally
        {
            icon?.Hide();
        }
    }

    /// <summary>Logs a failure or cancellation, and then gives none.</summary>
    public async Task<SendFeedbackResponse?> TrySendAsync(CancellationToken token = default)
    {
        try
        {
            // Awaited here, not just returned, so that the catch also sees failures of the upload
            // itself.
            return await SendAsync(token);
        }
        catch (Exception error)
        {
            Log.Error($"Failed to send feedback due to exception\n{error}");
            return null;
        }
    }

    public void Dispose()
    {
        _service = null;
        // Matters when nothing was sent; a send has already closed the stream and cleared the
        // field.
        CloseGameSaveStreamIfAllowed();
    }

    /// <summary>
    /// Null or empty gives an empty list, so the spread in ListFields leaves the field's name out
    /// of the form too.
    /// </summary>
    private static IEnumerable<(string Name, string Value)> Optional(string name, string? value) =>
        string.IsNullOrEmpty(value) ? [] : [(name, value)];

    private List<(string Name, string Value)> ListFields(SupportService sender) =>
    [
        .. Optional("Id", _id),
        .. Optional("Message", _message),
        ("App.Id", sender.AppId),
        ("App.Version", sender.AppVersion),
        ("App.EngineVersion", new EngineVersionReporter().Version),
        ("Device.Platform", sender.Platform.ToString()),
        ("Device.Model", Runtime.Current.Platform.Machine.Model),
        ("Device.OSFamily", sender.OSFamily.ToString()),
        ("Device.OS", Runtime.Current.Platform.Machine.OperatingSystem),
        .. Optional("uids.Idfa", _idfa),
        .. Optional("uids.NakamaUserId", _nakamaUserId),
    ];

    private SendFeedbackRequest Set<T>(out T stored, T value)
    {
        stored = value;
        return this;
    }
}
