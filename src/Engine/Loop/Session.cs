namespace Engine;

/// <summary>The state behind <see cref="Lifecycle"/>.</summary>
internal sealed class Session : EngineSystem
{
    public Action<bool>? PauseChanged { get; set; }

    public Action? Quitting { get; set; }

    public bool IsPaused { get; private set; }

    public bool IsQuitRequested { get; set; }

    /// <summary>Takes in what the platform reported for a frame.</summary>
    public void Handle(IReadOnlyList<PlatformEvent> events)
    {
        // A quit in the frame is known before the pause is told, whichever came first, so that whatever saves on a pause
        // can leave this frame's save to the exit, which comes after the quit hooks.
        for (var i = 0; i < events.Count; i++)
        {
            if (events[i].Kind == PlatformEventKind.QuitRequested)
                IsQuitRequested = true;
        }

        for (var i = 0; i < events.Count; i++)
        {
            if (events[i].Kind is PlatformEventKind.Paused or PlatformEventKind.Resumed)
                SetPaused(events[i].Kind == PlatformEventKind.Paused);
        }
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
