namespace VeltoTools.UI;

/// <summary>A loading overlay that stays up long enough not to flicker.</summary>
public sealed class OverlayLoadingController : Component
{
    private double _startedIn;
    private int _activations;

    /// <summary>Milliseconds.</summary>
    public int MinimumTime { get; init; } = 2000;

    /// <summary>Shows the overlay. A deactivation that is still waiting no longer hides it.</summary>
    public void Activate()
    {
        _activations++;
        _startedIn = Clock.RealTime;
        Owner.IsActive = true;
    }

    /// <summary>Hides the overlay once it has been up for <see cref="MinimumTime"/>, and then calls back.</summary>
    public async void Deactivate(Action? callback = null)
    {
        var activation = _activations;
        var elapsed = (int)((Clock.RealTime - _startedIn) * 1000);
        if (elapsed < MinimumTime)
            await Wait.RealSeconds((MinimumTime - elapsed) / 1000f);

        if (IsAlive && activation == _activations)
            Owner.IsActive = false;
        callback?.Invoke();
    }
}
