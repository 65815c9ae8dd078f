namespace VeltoTools;

/// <summary>An alert that has been shown.</summary>
public interface IAlert
{
    string? Tag { get; }

    /// <summary>Closes the alert, unless it is closed already.</summary>
    void Close();
}
