namespace Engine;

/// <summary>The state behind <see cref="Lifecycle"/>.</summary>
internal sealed class Session : EngineSystem
{
    public Action<bool>? PauseChanged { get; set; }

    public Action? Quitting { get; set; }

    public bool IsPaused { get; private set; }

    public bool IsQuitRequested { get; set; }

    public void Handle(PlatformEvent platformEvent)
    {
        if (platformEvent.Kind is PlatformEventKind.Paused or PlatformEventKind.Resumed)
            SetPaused(platformEvent.Kind == PlatformEventKind.Paused);
        else if (platformEvent.Kind == PlatformEventKind.QuitRequested)
            IsQuitRequested = true;
    }

    public void AnnounceQuit()
    {
        IsQuitRequested = true;
        foreach (var component in Scenes.FindAll<Component>())
            component.NotifyQuitting();

        Log.GuardEach(Quitting);
    }

    private void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;

        IsPaused = isPaused;
        foreach (var component in Scenes.FindAll<Component>())
            component.NotifyPauseChanged(isPaused);

        Log.GuardEach(isPaused, PauseChanged);

        if (isPaused)
            Preferences.Flush();
    }
}
