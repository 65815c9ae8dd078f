namespace VeltoTools;

/// <summary>Switches the player's touches on and off.</summary>
public interface ITouchesController
{
    bool IsEnabled { get; set; }
}
