using Engine.Desktop;
using Engine.Rendering;

namespace Testing;

/// <summary>A <see cref="TestEngine"/> with a real graphics device and no display. It draws only when asked.</summary>
public class DrawingEngine : TestEngine
{
    private readonly OffscreenGraphics _graphics;

    /// <inheritdoc cref="TestEngine(string, Action{HeadlessPlatform})"/>
    public DrawingEngine(string? dataFolder = null, Action<HeadlessPlatform>? configure = null)
        : this(new OffscreenGraphics(), dataFolder, configure)
    {
    }

    private DrawingEngine(OffscreenGraphics graphics, string? dataFolder, Action<HeadlessPlatform>? configure)
        : base(dataFolder, (platform => platform.Graphics = graphics.Device) + configure) => _graphics = graphics;

    /// <summary>Draws the screen as it stands after the last step.</summary>
    public Picture Capture() => new(Drawing.DrawScreen()!);

    public override void Dispose()
    {
        GC.SuppressFinalize(this);
        using (_graphics)
            base.Dispose();
    }
}
