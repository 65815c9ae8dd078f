/*
 * Saves the global fog flag just before the camera draws and puts it back just after, for as long
 * as the component is enabled.
 */
using Engine.Rendering;
using VeltoTools;

namespace Doreruvavi;

/// <summary>Switches the scene's fog off for as long as its camera draws.</summary>
public sealed class UI3DGiftViewCamera : ComponentModule<Camera>
{
    private bool _isFogEnabled;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        MainComponent.Rendering += SuspendFog;
        MainComponent.Rendered += RestoreFog;
    }

    protected override void OnDisabled()
    {
        MainComponent.Rendering -= SuspendFog;
        MainComponent.Rendered -= RestoreFog;
    }

    /// <summary>
    /// The right side is read in full before anything is assigned, so the old flag is saved before
    /// false replaces it.
    /// </summary>
    private void SuspendFog() => (_isFogEnabled, Drawing.IsFogEnabled) = (Drawing.IsFogEnabled, false);

    private void RestoreFog(DrawContext context) => Drawing.IsFogEnabled = _isFogEnabled;
}
