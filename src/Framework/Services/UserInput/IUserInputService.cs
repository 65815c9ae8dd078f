namespace VeltoTools;

/// <summary>The one switch for the player's input, and the owner of the back-button stack.</summary>
public interface IUserInputService
{
    /// <summary>Turns touches and the back button on or off together.</summary>
    bool IsEnabled { get; set; }

    /// <summary>Null until the service has been started.</summary>
    ITouchesController? TouchesController { get; }

    /// <summary>Null until the service has been started.</summary>
    IBackButtonController? BackButtonController { get; }
}
