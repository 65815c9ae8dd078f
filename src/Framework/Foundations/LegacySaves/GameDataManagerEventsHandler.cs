namespace VeltoTools;

/// <summary>Brings the application's pause and exit to the <see cref="GameDataManager"/>.</summary>
public sealed class GameDataManagerEventsHandler : Component
{
    private int _lastSaveFrame = -1;

    /// <summary>Raised at exit, unless a pause has saved in the same frame.</summary>
    public event Action? ApplicationClosing;

    protected override void OnPauseChanged(bool isPaused)
    {
        if (!isPaused)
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
