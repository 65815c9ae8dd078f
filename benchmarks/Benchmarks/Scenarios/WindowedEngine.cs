using Engine.Desktop.Windowing;
using Engine.Rendering;

namespace Benchmarks.Scenarios;

/// <summary>A test engine that shows its frames in the game's real window, as fast as they come.</summary>
internal sealed class WindowedEngine : TestEngine
{
    private readonly GameWindow _window;

    public WindowedEngine(string dataFolder)
        : this(dataFolder, new GameWindow(RealTime.Title, (540, 960), icon: null))
    {
    }

    private WindowedEngine(string dataFolder, GameWindow window)
        : base(dataFolder, platform => platform.Graphics = new DeviceTap(window.Graphics))
    {
        _window = window;
        Quality.SuitDevice();
        Quality.VerticalSync = 0;
    }

    public IGraphicsDevice Device => _window.Graphics;

    public override void Dispose()
    {
        using (_window)
            base.Dispose();
    }
}
