using Engine.Rendering;

namespace Playthrough;

/// <summary>Counts the calls to a graphics device. Without one it drops them, which leaves the engine's share.</summary>
internal sealed class DeviceTap(IGraphicsDevice? device = null) : IGraphicsDevice
{
    public IGraphicsDevice? Device { get; set; } = device;

    /// <summary>All draws so far that were not of lit meshes.</summary>
    public int FlatDraws { get; private set; }

    public GraphicsFacts Facts => Device?.Facts ?? GraphicsFacts.None;

    public bool IsWatched { get; set; } = true;

    public void SetTarget(RenderTarget target) => Device?.SetTarget(target);

    public void ClearColor(Color color) => Device?.ClearColor(color);

    public void ClearDepth(bool withStencil) => Device?.ClearDepth(withStencil);

    public void Draw(in DrawCall call)
    {
        FlatDraws += call.Geometry is Mesh ? 0 : 1;
        Device?.Draw(call);
    }

    public void CopyDepth(RenderTarget source, RenderTarget destination) => Device?.CopyDepth(source, destination);

    public void ReadPixels(RenderTarget source, Span<byte> pixels) => Device?.ReadPixels(source, pixels);

    public void Present(RenderTarget frame) => Device?.Present(frame);
}
