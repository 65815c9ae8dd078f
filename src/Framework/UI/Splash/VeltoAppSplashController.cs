using Kelvor.ApplicationHost;

namespace VeltoTools.UI;

/// <summary>Shows a splash view while the host starts, and keeps it up for the minimum time.</summary>
public sealed class VeltoAppSplashController : IAppSplash
{
    /// <summary>The frames that the view gets to appear in before start-up goes on.</summary>
    private const int FramesToAppear = 3;

    private readonly VeltoAppSplashConfig _config;
    private VeltoAppSplash? _splash;
    private double _timestamp;

    public VeltoAppSplashController(VeltoAppSplashConfig? config)
    {
        _config = config ?? new();
        _splash = _config.Splash.IfAlive() switch
        {
            null => Scenes.Find<VeltoAppSplash>(),
            { Owner.Scene: null } template => template.Clone(),
            var view => view,
        };
        if (_splash is null)
            Log.Error("Failed to create application splash");
    }

    public async Task ShowAsync(CancellationToken token)
    {
        _timestamp = Clock.RealTime;
        _splash.IfAlive()?.Show();
        for (var frame = 0; frame < FramesToAppear; frame++)
            await Wait.NextFrame(token);
    }

    /// <summary>Completes when the view starts to fade, not when it is gone.</summary>
    public async Task HideAsync(CancellationToken token)
    {
        var remaining = _config.MinDuration - (Clock.RealTime - _timestamp);
        if (remaining > 0)
            await Wait.RealSeconds((int)(remaining * 1000) / 1000f, token);

        _splash.IfAlive()?.HideAndDestroy();
        _splash = null;
    }
}
