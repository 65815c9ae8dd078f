namespace VeltoTools.Offers;

/// <summary>Tells the service of each change between running and paused. The application's end counts as a pause.</summary>
internal sealed class OffersServiceEventsHandler : Component
{
    private bool _paused;

    public event Action<bool>? ApplicationPause;

    protected override void OnPauseChanged(bool isPaused)
    {
        if (_paused == isPaused)
            return;

        _paused = isPaused;
        ApplicationPause?.Invoke(isPaused);
    }

    protected override void OnDestroyed() => OnPauseChanged(isPaused: true);
}
