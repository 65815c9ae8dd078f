/*
 * Draws the engine's resources through OpenGL, making a copy of each render target, geometry and
 * texture at first use and keeping it in the resource's DeviceCopy. A frame runs from SetTarget
 * through clears and draws to Present, which shows the picture and resets the per-frame fields.
 * Draw takes a program from a cache, lets it send its uniforms and bind its textures, then binds
 * the geometry, applies the fixed state and issues the triangles. Copies that are no longer wanted
 * wait in a queue until Present deletes them.
 */
using System.Collections.Concurrent;
using Engine.Rendering;
using Silk.NET.OpenGL;
using Shader = Engine.Rendering.Shader;
using Texture = Engine.Rendering.Texture;

namespace Engine.Desktop.OpenGl;

/// <summary>The graphics device on an OpenGL 3.3 core context, which must be current on the calling thread.</summary>
internal sealed unsafe class GlDevice : IGraphicsDevice
{
    private const int TrianglesPerFlush = 12_000;

    /// <summary>
    /// A null value remembers a pass that failed to compile, so the error is logged once and later
    /// draws are skipped without compiling again.
    /// </summary>
    private readonly Dictionary<(Shader Shader, int Pass, ShaderFeatures Features), GlProgram?> _programs = [];
    /// <summary>
    /// Finalizers add to this from the garbage collector's thread, where the context is not
    /// current, so it must be concurrent.
    /// </summary>
    private readonly ConcurrentQueue<GlObject> _toDelete = new();
    private readonly IGlSurface _surface;
    private readonly GlState _state;
    private GlProgram? _program;
    /// <summary>
    /// Null from Present until the next SetTarget; RestoreFramebuffer then binds the window's
    /// framebuffer, 0.
    /// </summary>
    private GlTarget? _target;
    private int _queuedTriangles;

    public GlDevice(IGlSurface surface)
    {
        _surface = surface;
        Gl = GL.GetApi(surface.FindFunction);
        _state = new GlState(Gl);
        Facts = GlFacts.Read(Gl);
        Gl.FrontFace(FrontFaceDirection.CW);
        // Equal depths pass, so a later pass can draw over the same surface again.
        Gl.DepthFunc(DepthFunction.Lequal);
        // Rows are tightly packed: an Rgb24 row of 5 pixels has 15 bytes, where the default
        // alignment of 4 would step 16 and skew the picture.
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        Gl.Disable(EnableCap.Dither);
    }

    public GL Gl { get; }

    public GraphicsFacts Facts { get; }

    public bool IsWatched => _surface.IsShown;

    public void SetTarget(RenderTarget target)
    {
        _target = CopyOf(target);
        RestoreFramebuffer();
        Gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
    }

    public void ClearColor(Color color)
    {
        // Targets hold premultiplied colours, so (1, 0.5, 0) with alpha 0.5 clears to (0.5, 0.25,
        // 0, 0.5).
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Clear(ClearBufferMask.ColorBufferBit);
        _target?.MarkDrawn();
    }

    public void ClearDepth(bool withStencil) =>
        Clear(ClearBufferMask.DepthBufferBit | (withStencil ? ClearBufferMask.StencilBufferBit : 0));

    public void Draw(in DrawCall call)
    {
        if (Use(call.Material.Shader, call.Pass, call.Features) is not { } program)
            return;

        program.Apply(this, call.Values, call.Material);
        var geometry = Own<GlGeometry>(call.Geometry) ?? Adopt(call.Geometry, new GlGeometry(this, call.Geometry));
        geometry.Bind(call.Geometry);
        // This must follow the program's Apply, because binding a multisampled target as a texture
        // may resolve it, and that transfer opens up the state.
        _state.Apply(call.State);
        // The offset is in bytes: a range that starts at index 6 begins at byte 24.
        var offset = (void*)(call.Range.First * sizeof(int));
        Gl.DrawElements(PrimitiveType.Triangles, (uint)call.Range.Count, DrawElementsType.UnsignedInt, offset);
        _target?.MarkDrawn();
        KeepRasteriserBusy(call.Range.Count / 3);
    }

    public void CopyDepth(RenderTarget source, RenderTarget destination)
    {
        // The destination stays the current target after the copy.
        SetTarget(destination);
        Transfer(CopyOf(source).Framebuffer, CopyOf(destination).Framebuffer, source.Area, ClearBufferMask.DepthBufferBit);
    }

    public void ReadPixels(RenderTarget source, Span<byte> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, source.Width * source.Height * 4);
        // Resolve gives a framebuffer with one sample per pixel, since ReadPixels cannot read a
        // multisampled one. It runs before the bind, because a resolve changes the bindings
        // itself.
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, CopyOf(source).Resolve());
        Gl.ReadPixels(0, 0, (uint)source.Width, (uint)source.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        RestoreFramebuffer();
    }

    public void Present(RenderTarget frame)
    {
        if (IsWatched)
        {
            // Resolved before the window is bound, because a transfer ends by binding the current
            // target again.
            var picture = CopyOf(frame).Resolve();
            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            Gl.ClearColor(0.16f, 0.12f, 0.11f, 1);
            Clear(ClearBufferMask.ColorBufferBit);
            Transfer(picture, 0, _surface.Picture, ClearBufferMask.ColorBufferBit);
            // The transfer has just bound the target's framebuffer, so the window's is bound again
            // for the swap.
            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _surface.Swap();
        }
        else
        {
            Gl.Flush();
        }

        (_target, _queuedTriangles) = (null, 0);
        while (_toDelete.TryDequeue(out var unused))
            unused.Delete();
    }

    public void DeleteLater(GlObject unused) => _toDelete.Enqueue(unused);

    public void BindTexture(int unit, Texture? texture)
    {
        if (texture is not { IsAlive: true })
            texture = Texture.White;

        // The unit is chosen before the copy is made, because a new GlTarget binds its texture to
        // whichever unit is active.
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var copy = texture is RenderTarget target
            ? CopyOf(target)
            : Own<GlTexture>(texture) ?? Adopt(texture, new GlTexture(this));
        copy.Bind(texture);
    }

    /// <summary>Copies the bottom left of one framebuffer to an area of another.</summary>
    public void Transfer(uint source, uint destination, PixelRect area, ClearBufferMask buffers)
    {
        _state.OpenUp();
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        var (x, y, width, height) = area;
        // Both rectangles have the same size, so nothing is scaled.
        Gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, buffers, BlitFramebufferFilter.Nearest);
        RestoreFramebuffer();
    }

    public void RestoreFramebuffer() => Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _target?.Framebuffer ?? 0);

    // A software renderer transforms on this thread and fills pixels on others, which otherwise wait for the frame's end.
    private void KeepRasteriserBusy(int triangles)
    {
        // On hardware the test stops before the sum, so nothing is counted. In software, twelve
        // draws of 1,000 triangles reach the limit and the twelfth flushes.
        if (!Facts.IsSoftware || (_queuedTriangles += triangles) < TrianglesPerFlush)
            return;

        _queuedTriangles = 0;
        Gl.Flush();
    }

    private void Clear(ClearBufferMask buffers)
    {
        _state.OpenUp();
        Gl.Clear(buffers);
    }

    private GlProgram? Use(Shader shader, int pass, ShaderFeatures features)
    {
        if (!_programs.TryGetValue((shader, pass, features), out var program))
            _programs[(shader, pass, features)] = program = GlProgram.Compile(Gl, shader, pass, features);

        if (program is not null && program != _program)
        {
            _program = program;
            Gl.UseProgram(program.Handle);
        }

        return program;
    }

    private GlTarget CopyOf(RenderTarget target) => Own<GlTarget>(target) ?? Adopt(target, new GlTarget(this, target));

    // A shared resource can outlive the device that last drew it.
    private T? Own<T>(GraphicsResource resource) where T : GlObject =>
        resource.DeviceCopy is T copy && copy.Device == this ? copy : null;

    private static T Adopt<T>(GraphicsResource resource, T copy) where T : GlObject
    {
        resource.DeviceCopy = copy;
        return copy;
    }
}
