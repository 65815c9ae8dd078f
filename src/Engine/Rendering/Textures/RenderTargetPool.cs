/*
 * Lends out render targets and reuses returned ones of the same size, depth and sample count. Rent
 * takes a match off the idle list, Return appends to it with an expiry frame, and EndFrame
 * advances the frame counter and destroys what has expired.
 */
namespace Engine.Rendering;

/// <summary>Keeps returned render targets for a few frames, in case one of their kind is wanted again.</summary>
internal sealed class RenderTargetPool
{
    private const int FramesKept = 10;

    private readonly List<(RenderTarget Target, int LastFrame)> _idle = [];
    private int _frame;

    public RenderTarget Rent(int width, int height, bool hasDepth, int samples)
    {
        for (var index = 0; index < _idle.Count; index++)
        {
            var target = _idle[index].Target;
            var kind = (target.Width, target.Height, target.HasDepth, target.Samples);
            if (target.IsAlive && kind == (width, height, hasDepth, samples))
            {
                _idle.RemoveAt(index);
                target.Filter = TextureFilter.Bilinear;
                target.Repeats = false;
                return target;
            }
        }

        return new RenderTarget(width, height, hasDepth, samples);
    }

    public void Return(RenderTarget target)
    {
        // A second return of an idle target is ignored, or two renters could get the same one.
        foreach (var idle in _idle)
        {
            if (idle.Target == target)
                return;
        }

        _idle.Add((target, _frame + FramesKept));
    }

    public void EndFrame()
    {
        _frame++;
        // LastFrame never falls along the list, so checking the head is enough. A target returned
        // at frame 0 has LastFrame 10 and goes when the counter reaches 11.
        while (_idle.Count > 0 && _idle[0].LastFrame < _frame)
        {
            _idle[0].Target.DestroyNow();
            _idle.RemoveAt(0);
        }
    }
}
