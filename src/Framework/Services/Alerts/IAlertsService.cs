namespace VeltoTools;

/// <summary>Shows short messages over everything else: toasts, hints and loading indicators.</summary>
public interface IAlertsService
{
    IAlert ShowAlert(AlertOptions options);

    void CloseAlert(IAlert? alert);

    /// <summary>Closes the oldest open alert with that tag, if there is one.</summary>
    void CloseAlert(string? tag);
}
