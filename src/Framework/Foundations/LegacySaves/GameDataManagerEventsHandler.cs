namespace VeltoTools;

/// <summary>Brings the application's pause and exit to the <see cref="GameDataManager"/>.</summary>
public sealed class GameDataManagerEventsHandler : Component
{
    private int _lastSaveFrame = -1;

    /// <summary>Raised at exit, unless a pause has saved in the same frame.</summary>
    public event Action? ApplicationClosing;

    // A pause in the frame that ends the run leaves the save to the exit, so that what the data records on closing is kept.
    protected override void OnPauseChanged(bool isPaused)
    {
        if (!isPaused || Lifecycle.IsQuitRequested)
            return;

        _lastSaveFrame = Clock.Frame;
        GameDataManager.Instance.SaveAll();
    }

    protected override void OnDestroyed()
    {
        if (_lastSaveFrame != Clock.Frame)
            ApplicationClosing?.Invoke();
    }
}
