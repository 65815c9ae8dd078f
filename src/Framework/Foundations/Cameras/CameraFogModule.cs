/*
 * Brackets its camera's rendering: SwitchFog saves the global fog flag and sets the chosen one,
 * then RestoreFog puts the saved flag back for whatever draws next. With DoNotChange it never
 * subscribes.
 */
using Engine.Rendering;

namespace VeltoTools;

/// <summary>Switches the fog on or off for its camera alone.</summary>
public sealed class CameraFogModule : ComponentModule<Camera>
{
    private bool _cachedFogEnabled;

    public FogMode FogMode { get; init; }

    public Camera Camera => MainComponent;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (FogMode == FogMode.DoNotChange)
            return;

        Camera?.Rendering += SwitchFog;
        Camera?.Rendered += RestoreFog;
    }

    protected override void OnDisabled()
    {
        // Removing a handler that was never added does nothing, so DoNotChange needs no check.
        Camera?.Rendering -= SwitchFog;
        Camera?.Rendered -= RestoreFog;
    }

    private void SwitchFog()
    {
        _cachedFogEnabled = Drawing.IsFogEnabled;
        Drawing.IsFogEnabled = FogMode == FogMode.Enabled;
    }

    private void RestoreFog(DrawContext context) => Drawing.IsFogEnabled = _cachedFogEnabled;
}
