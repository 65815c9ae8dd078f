using Engine.Desktop.OpenGl;
using Engine.Rendering;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Windowing;

/// <summary>A window, hidden at first, whose OpenGL context is current on the thread that made it.</summary>
internal sealed unsafe class GlWindow : IGlSurface, IDisposable
{
    private readonly SDL_GLContextState* _context;
    private int _swapInterval = -1;

    /// <summary>Takes over one start of SDL's video subsystem.</summary>
    public GlWindow(string title, int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);

        // Frames are drawn into a target with its own depth and stencil, and only copied here.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, width, height, Flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new StartupException($"The game needs OpenGL 3.3, which this computer does not offer ({reason}).");
        }

        Connection = new DisplayConnection(Handle);
        Device = new GlDevice(this);
        Measure();
    }

    public SDL_Window* Handle { get; }

    public DisplayConnection Connection { get; }

    public IGraphicsDevice Device { get; }

    public WindowLayout Layout { get; private set; }

    public bool IsShown { get; set; }

    public PixelRect Picture => Layout.Picture;

    /// <summary>Reads the window's size again.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Layout = new WindowLayout(width, height, SDL_GetWindowPixelDensity(Handle));
    }

    public nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Swap()
    {
        // On a lost Wayland connection SDL can wait for the compositor's answer to the last frame forever, at full speed.
        if (Connection.IsLost)
            return;

        if (_swapInterval != Quality.VerticalSync)
            SDL_GL_SetSwapInterval(_swapInterval = Quality.VerticalSync);

        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);

        if (Handle is not null)
            SDL_DestroyWindow(Handle);

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
