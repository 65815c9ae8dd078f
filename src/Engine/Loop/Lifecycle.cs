namespace Engine;

/// <summary>Pausing and quitting. Components hear of both through their own hooks as well.</summary>
public static class Lifecycle
{
    /// <summary>Raised with true when the window loses focus or is minimised, and with false when it is back.</summary>
    public static event Action<bool> PauseChanged
    {
        add => State.PauseChanged += value;
        remove => State.PauseChanged -= value;
    }

    /// <summary>Raised once when the run ends, before anything is destroyed.</summary>
    public static event Action Quitting
    {
        add => State.Quitting += value;
        remove => State.Quitting -= value;
    }

    public static bool IsPaused => State.IsPaused;

    /// <summary>
    /// Whether the run ends after this frame, or is ending. A quit that the platform reports is known from the start of its
    /// frame, before the pause of the same frame is told.
    /// </summary>
    public static bool IsQuitRequested => State.IsQuitRequested;

    private static Session State => Runtime.Current.Get<Session>();

    /// <summary>Ends the run after this frame.</summary>
    public static void Quit() => State.IsQuitRequested = true;
}
