namespace VeltoTools;

/// <summary>What an alert knows of the request and the service behind it.</summary>
public interface IAlertImpressionContext
{
    AlertOptions Options { get; }

    void AddActiveAlert(IAlert alert);

    void RemoveActiveAlert(IAlert alert);
}
