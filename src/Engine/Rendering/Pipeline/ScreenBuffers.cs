namespace Engine.Rendering;

/// <summary>The targets in which the screen's picture is made, kept at its size and to the anti-aliasing setting.</summary>
internal sealed class ScreenBuffers
{
    private RenderTarget? _drawn;
    private RenderTarget? _smoothed;

    /// <summary>The target that the frame is drawn into.</summary>
    public RenderTarget Drawn =>
        Fit(ref _drawn, hasDepth: true, Quality.AntiAliasing > Quality.SmoothedEdges ? Quality.AntiAliasing : 1);

    /// <summary>The target that receives the frame with its edges smoothed; none unless that is the setting.</summary>
    public RenderTarget? Smoothed =>
        Quality.AntiAliasing == Quality.SmoothedEdges ? Fit(ref _smoothed, hasDepth: false, 1) : null;

    private static RenderTarget Fit(ref RenderTarget? target, bool hasDepth, int samples)
    {
        var area = RenderWorld.ScreenArea;
        if (target?.Area == area && target.Samples == samples)
            return target;

        target?.DestroyNow();
        return target = new RenderTarget(area.Width, area.Height, hasDepth, samples) { Name = "Screen" };
    }
}
