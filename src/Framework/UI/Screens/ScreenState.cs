namespace VeltoTools.UI;

/// <summary>Where a screen is in its life.</summary>
public enum ScreenState
{
    None = 0,
    Active = 1,
    Closing = 2,
    Closed = 3,
}
