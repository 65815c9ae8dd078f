using Engine.Desktop.Windowing;
using Engine.Rendering;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>A graphics device that needs no display, for tests and tools. Use it on the thread that made it.</summary>
public sealed class OffscreenGraphics : IDisposable
{
    private readonly GlWindow _window;

    /// <exception cref="StartupException">There is no OpenGL 3.3.</exception>
    public OffscreenGraphics()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"Drawing without a display is not possible here ({SDL_GetError()}).");

        _window = new GlWindow("Offscreen", 1, 1);
    }

    public IGraphicsDevice Device => _window.Device;

    public void Dispose() => _window.Dispose();
}
