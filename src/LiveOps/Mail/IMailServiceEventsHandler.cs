namespace VeltoTools.Mail;

/// <summary>For a provider that wants to hear of every read and claim of its letters, repeated ones too.</summary>
public interface IMailServiceEventsHandler
{
    void OnLetterRead(string id);

    void OnLetterClaimed(string id);
}
