namespace VeltoTools.Timing;

/// <summary>Tells the service when the application is paused and when it resumes.</summary>
internal sealed class DateTimeServiceEventsHandler : Component
{
    public event Action? AppPause;

    public event Action? AppResume;

    protected override void OnPauseChanged(bool isPaused) => (isPaused ? AppPause : AppResume)?.Invoke();
}
