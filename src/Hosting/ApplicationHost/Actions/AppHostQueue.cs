namespace Kelvor.ApplicationHost;

/// <summary>Where an action stands among the configure actions, or the run actions, of its layer.</summary>
public enum AppHostQueue
{
    /// <summary>In the order of registration.</summary>
    Main = 0,

    /// <summary>After the main queue, in reverse order of registration.</summary>
    Backward = 1,
}
