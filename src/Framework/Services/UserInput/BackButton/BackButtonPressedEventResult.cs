namespace VeltoTools;

/// <summary>A handler's answer to a press of the back button.</summary>
public enum BackButtonPressedEventResult
{
    /// <summary>No answer, which counts as <see cref="Hold"/>.</summary>
    None = 0,

    /// <summary>The press is taken, and no other reaches this handler or an older one until it is removed.</summary>
    Hold = 1,

    /// <summary>The press is taken, and the next one reaches the handler again.</summary>
    Suppress = 2,

    /// <summary>The press goes on to the next older handler.</summary>
    PassThrough = 3,
}
