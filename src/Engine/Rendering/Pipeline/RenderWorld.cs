/*
 * Gathers the cameras, renderers, lights and settings that drawing reads, and has its Painter draw
 * them in the Draw phase. Renderers enter and leave their list as they are enabled and disabled.
 * Without a graphics device there is no Painter, and nothing is drawn.
 */
namespace Engine.Rendering;

/// <summary>Everything there is to draw, and the settings to draw it with.</summary>
internal sealed class RenderWorld : EngineSystem
{
    /// <summary>
    /// Device is set by its initializer, which runs before this body, so it can be tested here.
    /// </summary>
    public RenderWorld() : base(FramePhase.Draw) => Painter = Device is null ? null : new Painter(this, Device);

    public static RenderWorld Current => Runtime.Current.Get<RenderWorld>();

    public static PixelRect ScreenArea => PixelRect.Nearest(new Rect(Vector2.Zero, Runtime.Current.Platform.ScreenSize));

    public IGraphicsDevice? Device { get; } = Runtime.Current.Platform.Graphics;

    public Painter? Painter { get; }

    public List<Camera> Cameras { get; } = [];

    public List<Renderer> Renderers { get; } = [];

    public List<LightRig> LightRigs { get; } = [];

    public RenderTargetPool Targets { get; } = new();

    public Action<DrawContext>? DrawingInterface { get; set; }

    /// <summary>
    /// The last rig in the list wins; daylight serves when there is none.
    /// </summary>
    public Lights Lights => LightRigs is [.., var last] ? last.Lights : Lights.Daylight;

    public bool IsFogEnabled { get; set; }

    public int AntiAliasing { get; set; } = 4;

    public ShadowQuality Shadows { get; set; } = ShadowQuality.Soft;

    public ShadowResolution ShadowResolution { get; set; } = ShadowResolution.Medium;

    public int VerticalSync { get; set; } = 1;

    protected internal override void RunPhase()
    {
        if (Device is { IsWatched: true })
            Painter?.DrawFrame();

        // Runs even when no picture was drawn, so the pool's frames go on while the device is
        // unwatched.
        Targets.EndFrame();
    }
}
