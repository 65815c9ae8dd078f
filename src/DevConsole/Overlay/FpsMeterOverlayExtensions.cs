/*
 * Puts the meter into the overlay at once but defers its Init, so defaults set on the returned
 * meter until then still apply.
 */
namespace Kelvor.DevConsole;

/// <summary>Adds the frame-rate meter to a console.</summary>
public static class FpsMeterOverlayExtensions
{
    public static FpsMeterOverlay AddFpsMeterOverlay(this IDevConsoleDesigner designer)
    {
        var meter = InternalResources.CreateFromResource<FpsMeterOverlay>("FpsMeter/FpsMeterOverlay");
        designer.Overlay.AddWidget(meter);
        designer.AddInitializeAction(meter.Init);
        return meter;
    }
}
