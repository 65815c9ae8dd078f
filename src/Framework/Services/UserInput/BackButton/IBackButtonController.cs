namespace VeltoTools;

/// <summary>The stack of handlers to which a press of the back button is offered, newest first.</summary>
public interface IBackButtonController
{
    bool IsEnabled { get; set; }

    /// <summary>Puts the handler on top; during a press, once that press is over.</summary>
    void Add(IBackButtonHandler handler);

    /// <summary>Takes the handler out, if it is in; during a press, once that press is over.</summary>
    void Remove(IBackButtonHandler handler);
}
