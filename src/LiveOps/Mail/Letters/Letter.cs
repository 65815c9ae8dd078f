using Newtonsoft.Json.Linq;

namespace VeltoTools.Mail;

/// <summary>A letter that never changes. Its marks are the mail service's, kept under its id.</summary>
public class Letter(
    string id, string? hash, string? title, string? message, string? trackingPayload, DateTime? receiveAt, DateTime? expiredAt)
    : ILetter
{
    public string Id => id;

    public string? Hash => hash;

    public string? Title => title;

    public string? Message => message;

    public DateTime? ReceivedAt => receiveAt;

    public DateTime? ExpiredAt => expiredAt;

    public string? TrackingPayload => trackingPayload;

    public bool IsRead => MailService.Instance.IsLetterRead(Id);

    public bool IsClaimed => MailService.Instance.IsLetterClaimed(Id);

    /// <summary>Judged by the device's clock.</summary>
    public bool IsExpired => LetterExtensions.IsExpired(this, Clock.UtcNow);
}

/// <summary>A letter with a typed attachment.</summary>
public class Letter<T>(
    string id, string? hash, string? title, string? message, string? trackingPayload, DateTime? receiveAt, DateTime? expiredAt,
    T? attachment)
    : Letter(id, hash, title, message, trackingPayload, receiveAt, expiredAt), ILetter<T>
{
    /// <summary>Takes an attachment that is none, a <typeparamref name="T"/> or the JSON of one.</summary>
    public Letter(
        string id, string? hash, string? title, string? message, string? trackingPayload, DateTime? receiveAt,
        DateTime? expiredAt, object? attachment)
        : this(id, hash, title, message, trackingPayload, receiveAt, expiredAt, Convert(attachment))
    {
    }

    public T? Attachment => attachment;

    private static T? Convert(object? attachment) => attachment switch
    {
        null => default,
        T typed => typed,
        JToken json => json.ToObject<T>(),
        _ => throw new ArgumentException(
            $"Attachment is an object of type {attachment.GetType().FullName}, but expected type is {typeof(T).FullName}."),
    };
}
