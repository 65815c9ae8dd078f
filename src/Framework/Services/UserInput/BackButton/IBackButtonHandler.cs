namespace VeltoTools;

/// <summary>Answers the back button while it is on the stack.</summary>
public interface IBackButtonHandler
{
    void OnBackButtonPressed(IBackButtonPressedEventArgs args);
}
