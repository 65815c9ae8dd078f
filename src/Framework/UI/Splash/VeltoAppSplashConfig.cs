namespace VeltoTools.UI;

/// <summary>Which view covers the start-up, and for how long at least.</summary>
public sealed class VeltoAppSplashConfig
{
    /// <summary>
    /// A view in a scene is used as it is and a detached one is copied; without any, the loaded scenes are searched.
    /// </summary>
    public VeltoAppSplash? Splash { get; set; }

    /// <summary>Real seconds.</summary>
    public float MinDuration { get; set; } = 1.2f;
}
