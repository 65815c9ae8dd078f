/*
 * Draws a frame by updating the shadows, drawing the cameras in order, laying the interface on
 * top, and presenting either that picture or a copy with smoothed edges. DrawFrame and Render
 * share one path for a camera: backdrop, solid renderers, see-through ones, then interface.
 * Cameras, copies and interface use the same context, so Begin must aim it at a target before
 * anything is drawn. The queues and the camera list are filled anew for each use.
 */
namespace Engine.Rendering;

/// <summary>Turns a render world into pictures on a graphics device.</summary>
internal sealed class Painter
{
    private readonly RenderWorld _world;
    private readonly IGraphicsDevice _device;
    private readonly DrawContext _context;
    private readonly ShadowMap _shadows;
    private readonly FlatMesh _screen = new();
    private readonly Material _backdrop = new(Shader.Backdrop);
    private readonly Material _copy = new(Shader.Copy);
    private readonly Material _smoothEdges = new(Shader.SmoothEdges);
    private readonly List<Camera> _cameras = [];
    private readonly DrawQueue _solid = new(DrawLayer.Solid);
    private readonly DrawQueue _seeThrough = new(DrawLayer.SeeThrough);
    private readonly ScreenBuffers _buffers = new();

    public Painter(RenderWorld world, IGraphicsDevice device)
    {
        (_world, _device) = (world, device);
        _context = new DrawContext(device);
        _shadows = new ShadowMap(device);
        _screen.SetQuad(-Vector2.One, Vector2.One, new Vector4(0, 0, 1, 1), Color.White);
    }

    public int DrawCount => _context.DrawCount;

    public RenderTarget DrawFrame()
    {
        _context.DrawCount = 0;
        // Both buffers are fetched once and kept for the frame, since reading them may destroy and
        // replace a target whose size or sample count no longer fits.
        var (frame, smoothed) = (_buffers.Drawn, _buffers.Smoothed);
        _context.MarkedTarget = smoothed is null ? null : frame;
        _context.Coverage.Reset(frame.Size);
        UpdateShadows();
        SortCameras();
        // The target may still hold the last frame, so it is cleared unless the first camera that
        // draws to the screen brings a backdrop, which paints over it.
        if (_cameras.Find(static camera => camera.Target is null)?.Backdrop is null)
        {
            _device.SetTarget(frame);
            _device.ClearColor(Color.Black);
        }

        foreach (var camera in _cameras)
            Draw(camera, camera.Target ?? frame);

        // The last camera may have drawn into a target of its own, so the context is aimed at the
        // frame again.
        _context.Begin(frame, null);
        DrawInterface();
        var shown = smoothed is null || _context.Coverage.IsEmpty ? frame : SmoothEdges(frame, smoothed);
        _device.Present(shown);
        return shown;
    }

    /// <summary>Draws one camera outside the frame's own drawing.</summary>
    public void Render(Camera camera, RenderTarget target)
    {
        UpdateShadows();
        Draw(camera, target);
    }

    public void Blit(Texture source, RenderTarget destination, Material? material, int pass)
    {
        if (source == destination)
            throw new ArgumentException("A texture cannot be drawn into itself.", nameof(destination));

        _context.Begin(destination, null);
        _context.Cover(_screen, material ?? _copy, pass, source);
    }

    private RenderTarget SmoothEdges(RenderTarget frame, RenderTarget smoothed)
    {
        // The two meshes fill the screen between them, so the smoothed target is written all over
        // and needs no clearing.
        var (covered, bare) = _context.Coverage.Split();
        _context.Begin(smoothed, null);
        _context.Cover(covered, _smoothEdges, 0, frame);
        _context.Cover(bare, _copy, 0, frame);
        return smoothed;
    }

    private void UpdateShadows() =>
        _context.DrawCount += _shadows.Update(_world.Renderers, Vector3.Normalize(_world.Lights.KeyDirection));

    private void SortCameras()
    {
        _cameras.Clear();
        foreach (var camera in _world.Cameras)
        {
            var place = _cameras.Count;
            // Only a strictly higher order is passed over, so cameras of equal order keep the
            // world's order: with orders 0, 1, 0 the third camera goes second.
            while (place > 0 && _cameras[place - 1].Order > camera.Order)
                place--;

            _cameras.Insert(place, camera);
        }
    }

    private void Draw(Camera camera, RenderTarget target)
    {
        camera.RaiseRendering();
        _context.Begin(target, camera);
        _solid.Fill(_world.Renderers, _context);
        _seeThrough.Fill(_world.Renderers, _context);
        if (camera.Backdrop is { } backdrop)
            Draw(backdrop);

        if (!_solid.IsEmpty || !_seeThrough.IsEmpty)
        {
            // Depth left by an earlier camera could hide this one's meshes. The clearing is spared
            // when there are none to draw.
            _device.ClearDepth(withStencil: true);
            _context.LightWorld(_world.Lights, _shadows, _world.IsFogEnabled);
            _solid.Draw(_context);
            _seeThrough.Draw(_context);
        }

        DrawInterface();
        (_context.Scissor, _context.Stencil) = (null, StencilState.Off);
        camera.RaiseRendered(_context);
    }

    private void Draw(Backdrop backdrop)
    {
        if (backdrop.IsFlat)
        {
            // A flat backdrop is a single color, so clearing the target that Begin has set does
            // the work of a full-screen quad.
            _device.ClearColor(backdrop.Top);
            return;
        }

        _backdrop.Set(Uniforms.Top, backdrop.Top);
        _backdrop.Set(Uniforms.Bottom, backdrop.Bottom);
        _backdrop.Set(Uniforms.Glow, backdrop.Glow);
        _context.Cover(_screen, _backdrop, 0, null);
    }

    private void DrawInterface()
    {
        _context.BeginInterface();
        Log.GuardEach(_context, _world.DrawingInterface);
    }
}
