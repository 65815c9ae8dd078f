namespace Kelvor.Storage;

/// <summary>Asks for a save when the application is paused and when it exits, at most once a frame.</summary>
internal sealed class StorageServiceEventsHandler : Component
{
    private int _lastSaveFrame = -1;

    public event Action? SaveAll;

    // A pause in the frame that ends the run leaves the save to the exit, which comes after the quit hooks and so keeps
    // what they record.
    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused && !Lifecycle.IsQuitRequested)
            Raise();
    }

    protected override void OnDestroyed() => Raise();

    private void Raise()
    {
        if (_lastSaveFrame == Clock.Frame)
            return;

        _lastSaveFrame = Clock.Frame;
        SaveAll?.Invoke();
    }
}
