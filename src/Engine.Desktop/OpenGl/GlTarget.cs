/*
 * Builds the framebuffers around a render target's texture, with a second, multisampled one to
 * draw into when samples are asked for. The device calls MarkDrawn after colour clears and draws,
 * and Resolve then copies the samples to the texture once, when it is bound, read or presented.
 * Without multisampling both framebuffers are the same and there is nothing to copy.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Engine.Desktop.OpenGl;

/// <summary>A render target's framebuffers. A multisampled one is resolved into the texture when that is next read.</summary>
internal sealed class GlTarget : GlTexture
{
    private readonly List<uint> _renderbuffers = [];
    private readonly uint _resolved;
    private readonly int _width;
    private readonly int _height;
    private bool _needsResolve;

    public GlTarget(GlDevice device, RenderTarget target) : base(device)
    {
        (_width, _height) = (target.Width, target.Height);
        // Allocate and SetParameter act on the bound texture, so this comes first.
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
        Allocate(target);

        Framebuffer = _resolved = BindNewFramebuffer();
        if (target.Format == TextureFormat.Depth)
        {
            // A shadow sampler then gets the result of a depth comparison instead of the depth
            // itself.
            SetParameter(TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
            AttachTexture(FramebufferAttachment.DepthAttachment);
            // There is no colour attachment, and the framebuffer would count as incomplete if it
            // still named one to draw or read.
            Gl.DrawBuffer(DrawBufferMode.None);
            Gl.ReadBuffer(ReadBufferMode.None);
        }
        else
        {
            AttachTexture(FramebufferAttachment.ColorAttachment0);
            // The wish is capped by the context: 8 samples become 4 where 4 is the most. A wish of
            // 1 or less gives 0, which means no multisampling.
            var samples = target.Samples > 1 ? Math.Min(target.Samples, Gl.GetInteger((GetPName)GLEnum.MaxSamples)) : 0;
            if (samples > 0)
            {
                Framebuffer = BindNewFramebuffer();
                AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
            }

            // This goes to the framebuffer bound last, the one drawn into, and must have as many
            // samples as its colour buffer.
            if (target.HasDepth)
                AttachBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        }

        // A target may be created in the middle of a draw that samples it, so the framebuffer
        // being drawn into is bound again.
        device.RestoreFramebuffer();
    }

    /// <summary>The framebuffer that is drawn into.</summary>
    public uint Framebuffer { get; }

    public void MarkDrawn() => _needsResolve = Framebuffer != _resolved;

    /// <summary>Gives the framebuffer that holds one sample for each pixel, up to date.</summary>
    public uint Resolve()
    {
        if (_needsResolve)
        {
            // Cleared before the copy, so further reads cost nothing until the next MarkDrawn.
            _needsResolve = false;
            Device.Transfer(Framebuffer, _resolved, new PixelRect(0, 0, _width, _height), ClearBufferMask.ColorBufferBit);
        }

        return _resolved;
    }

    public override void Delete()
    {
        base.Delete();
        Gl.DeleteFramebuffer(_resolved);
        // Without multisampling this is the framebuffer just deleted.
        if (Framebuffer != _resolved)
            Gl.DeleteFramebuffer(Framebuffer);

        _renderbuffers.ForEach(Gl.DeleteRenderbuffer);
    }

    protected override bool Refresh(Texture texture)
    {
        Resolve();
        // Its pixels have no version to compare, so they count as changed at each bind and
        // mipmaps, if used, are made anew.
        return true;
    }

    private uint BindNewFramebuffer()
    {
        var framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    private void AttachTexture(FramebufferAttachment attachment) =>
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, Handle, 0);

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = Gl.GenRenderbuffer();
        _renderbuffers.Add(buffer);
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)_width, (uint)_height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
