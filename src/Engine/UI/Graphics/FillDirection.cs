namespace Engine.UI;

/// <summary>How a partly filled image grows.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>Like a clock's hand from twelve. Such an image is not sliced.</summary>
    Clockwise,

    /// <summary>Against a clock's hand from twelve. Such an image is not sliced.</summary>
    Counterclockwise,
}
