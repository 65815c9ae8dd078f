using Newtonsoft.Json.Linq;

namespace VeltoTools.Mail;

/// <summary>The letter of a local model, with its attachment as JSON.</summary>
public class LocalLetter(LocalLetterModel model)
    : Letter(model.Id!, model.Hash, model.Title, model.Message, model.TrackingPayload, model.ReceivedAt, model.ExpiredAt)
{
    public JToken? Attachment { get; } = model.Attachment;
}

/// <summary>The letter of a local model, with its attachment read as a <typeparamref name="T"/>.</summary>
public class LocalLetter<T>(LocalLetterModel model) : LocalLetter(model), ILetter<T>
{
    public new T? Attachment { get; } = model.Attachment is { } json ? json.ToObject<T>() : default;
}
