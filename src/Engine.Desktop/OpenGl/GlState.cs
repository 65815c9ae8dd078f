/*
 * Turns a DrawState into OpenGL calls for blending, stencil, culling, scissor, depth and colour
 * writes. It remembers the last state applied and returns early when the next is equal, which
 * holds only while these settings are changed through this class alone.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop.OpenGl;

/// <summary>The fixed-function state of a context, changed only when a draw differs from the one before.</summary>
internal sealed class GlState(GL gl)
{
    /// <summary>
    /// Null before the first Apply, which therefore sets everything.
    /// </summary>
    private DrawState? _current;

    /// <summary>Lets clears and copies reach every pixel and every buffer.</summary>
    public void OpenUp() => Apply(new DrawState { WritesDepth = true });

    public void Apply(in DrawState state)
    {
        if (_current is { } current && current == state)
            return;

        _current = state;
        ApplyBlend(state.Blend);
        ApplyStencil(state.Stencil);

        if (Switch(EnableCap.CullFace, state.Cull != CullMode.None))
            gl.CullFace(state.Cull == CullMode.Back ? TriangleFace.Back : TriangleFace.Front);

        // A negative size is an OpenGL error, so a width of -5 becomes 0 and nothing is drawn.
        if (Switch(EnableCap.ScissorTest, state.Scissor.HasValue) && state.Scissor is { } area)
            gl.Scissor(area.X, area.Y, (uint)Math.Max(area.Width, 0), (uint)Math.Max(area.Height, 0));

        Switch(EnableCap.DepthTest, state.TestsDepth);
        gl.DepthMask(state.WritesDepth);
        var isVisible = !state.IsInvisible && !state.Stencil.HidesGraphic;
        // Hiding stops only the colours; depth and stencil are still written as the state asks.
        gl.ColorMask(isVisible, isVisible, isVisible, isVisible);
    }

    private void ApplyBlend(BlendMode blend)
    {
        if (!Switch(EnableCap.Blend, blend != BlendMode.Opaque))
            return;

        // Alpha is summed as coverage, which leaves a target premultiplied like any other texture.
        var behind = blend == BlendMode.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        // White at alpha 0.5 over an empty target leaves colour 0.5 and alpha 0.5, which is
        // premultiplied.
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, behind, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void ApplyStencil(StencilState stencil)
    {
        if (!Switch(EnableCap.StencilTest, stencil.Action != StencilAction.None))
            return;

        gl.StencilFunc(StencilFunction.Equal, stencil.Depth, 0xFF);
        // Only the last operation, for pixels that pass both tests, changes the stencil: Raise at
        // depth 2 turns a 2 into 3, and Lower turns it into 1.
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, stencil.Action switch
        {
            StencilAction.Raise => StencilOp.Incr,
            StencilAction.Lower => StencilOp.Decr,
            _ => StencilOp.Keep,
        });
    }

    /// <summary>
    /// Returns what it was given, so that callers set the details only for a capability that is on.
    /// </summary>
    private bool Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);

        return isOn;
    }
}
