/*
 * Wraps a drawing call in a closure that is stored and then run at once, so the picture still
 * appears while recording. Replay later runs the closures in their recorded order, straight on the
 * device and without adding to the list, so it can be repeated.
 */
using Engine.Rendering;

namespace Benchmarks.Scenarios;

/// <summary>Passes calls on to a device and keeps them, so that they can be issued again with no engine behind them.</summary>
internal sealed class DeviceRecording(IGraphicsDevice device) : IGraphicsDevice
{
    private readonly List<Action> _calls = [];

    public int Triangles { get; private set; }

    public GraphicsFacts Facts => device.Facts;

    public bool IsWatched => device.IsWatched;

    public void Replay() => _calls.ForEach(static call => call());

    public void SetTarget(RenderTarget target) => Keep(() => device.SetTarget(target));

    public void ClearColor(Color color) => Keep(() => device.ClearColor(color));

    public void ClearDepth(bool withStencil) => Keep(() => device.ClearDepth(withStencil));

    public void Draw(in DrawCall call)
    {
        // The closure outlives this call and therefore gets its own shader values; with the
        // caller's object, later changes to it would show up in the replay.
        var kept = call with { Values = new ShaderValues() };
        kept.Values.CopyValuesFrom(call.Values);
        Triangles += call.Range.Count / 3;
        Keep(() => device.Draw(kept));
    }

    public void CopyDepth(RenderTarget source, RenderTarget destination) => Keep(() => device.CopyDepth(source, destination));

    /// <summary>
    /// A closure cannot capture a span, so reads are passed on but not replayed.
    /// </summary>
    public void ReadPixels(RenderTarget source, Span<byte> pixels) => device.ReadPixels(source, pixels);

    public void Present(RenderTarget frame) => Keep(() => device.Present(frame));

    private void Keep(Action call)
    {
        _calls.Add(call);
        call();
    }
}
