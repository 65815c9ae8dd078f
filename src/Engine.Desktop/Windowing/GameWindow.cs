/*
 * Starts SDL's video, opens the game's window and turns its event queue into engine events. The
 * constructor must start video before it measures the display or creates the GlWindow, which then
 * owns that start and ends it when disposed. CollectEvents polls until the queue is empty: Observe
 * first updates focus, visibility and layout, then a change of pause state is reported, and last
 * the event itself is translated. The display connection is asked before each poll, and a lost one
 * ends in a request to quit.
 */
using Engine.Rendering;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Windowing;

/// <summary>The window that the player sees, and the events that come from it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplayHeight = 0.9f;

    private readonly GlWindow _window;
    private bool _hasFocus = true;
    private bool _isMinimised;
    private bool _isPaused;

    public GameWindow(string title, (int Width, int Height)? size, Texture? icon)
    {
        StartVideo(title);
        var (width, height) = size ?? FitToDisplay();
        // GlWindow creates its window hidden, so the smallest size and the icon are in place
        // before the player sees it.
        _window = new GlWindow(title, width, height) { IsShown = true };
        SDL_SetWindowMinimumSize(_window.Handle, DesktopOptions.ShortestSide, DesktopOptions.ShortestSide);
        if (icon is not null)
            SetIcon(icon);

        SDL_ShowWindow(_window.Handle);
        SDL_StartTextInput(_window.Handle);
        // Showing the window can change its size or pixel density, so the measurement from
        // GlWindow's constructor may be out of date.
        _window.Measure();
    }

    public IGraphicsDevice Graphics => _window.Device;

    /// <summary>Whether the window system has gone; its events must not be pumped again.</summary>
    public bool IsDisplayLost => _window.Connection.IsLost;

    public SDL_DisplayID Display => SDL_GetDisplayForWindow(_window.Handle);

    public Vector2 PictureSize
    {
        get => new(_window.Layout.Picture.Width, _window.Layout.Picture.Height);
        set
        {
            // The value is in pixels but SDL takes window units: 1080 by 1920 at density 2 asks
            // for 540 by 960. This sizes the whole window, while the getter gives the picture
            // within it, and only after the next Measure.
            var size = Vector2.Min(value, new Vector2(Texture.MaxSide)) / _window.Layout.Density;
            SDL_SetWindowSize(_window.Handle, (int)size.X, (int)size.Y);
        }
    }

    public void CollectEvents(List<PlatformEvent> events)
    {
        // Each poll pumps the window system's events. On a Wayland connection that has failed, with events still queued,
        // the library that draws the window's title bar spins in that pump for ever, so each poll asks first.
        SDL_Event next;
        while (!IsDisplayLost && SDL_PollEvent(&next))
        {
            Observe(next.Type);
            // Losing the focus and being minimised make one pause between them. If both happen,
            // Paused is sent once, and Resumed only when the window is restored and has the focus
            // again.
            if (_isPaused != (_isMinimised || !_hasFocus))
            {
                _isPaused = !_isPaused;
                events.Add(new PlatformEvent(_isPaused ? PlatformEventKind.Paused : PlatformEventKind.Resumed));
            }

            if (EventTranslation.Translate(next, _window.Layout) is { } translated)
                events.Add(translated);
        }

        if (IsDisplayLost)
        {
            Log.Warning(DisplayConnection.Farewell);
            events.Add(new PlatformEvent(PlatformEventKind.QuitRequested));
        }
    }

    public void Dispose() => _window.Dispose();

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        // Without this SDL would install its own handlers for SIGINT and SIGTERM, which
        // QuitSignals handles through .NET.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Otherwise a touch would arrive twice, as a finger and as a made-up mouse event.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Must be read before the hint is set below, or the list made here would pass for the
        // player's choice.
        var isChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (!isChosen && VideoDrivers.WithoutUnreachableWayland() is { } drivers)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);

        // The result is kept rather than acted on at once, so that the hint is reset even when the
        // start fails.
        var isStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);

        // So that a later start looks at the machine afresh, and still counts as SDL's own choice.
        if (!isChosen)
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);

        // Left to itself, SDL falls back on a driver that shows nothing.
        if (!isStarted || (!isChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"))
            throw new StartupException("The game cannot open its window, because there is no display.");
    }

    private static (int Width, int Height) FitToDisplay()
    {
        SDL_Rect free;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free) ? free.h * ShareOfDisplayHeight : 960;
        // Whole units keep the shape at exactly 9:16. With 1040 usable units of height, 936
        // remain, the unit is 58 and the window 522 by 928; the fallback of 960 gives 540 by 960.
        var unit = (int)(height / 16);
        return (unit * 9, unit * 16);
    }

    private void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.ToRgba())
        {
            // The surface borrows the pinned pixels instead of copying them, so it must be
            // destroyed before the fixed block ends.
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(_window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    private void Observe(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _hasFocus = type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                _isMinimised = true;
                break;
            // Maximising a minimised window also brings it back into view, so it clears the flag
            // like a restore.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                _isMinimised = false;
                break;
            // Measuring here, before CollectEvents translates anything further, keeps later
            // pointer positions in step with the new size.
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                _window.Measure();
                break;
        }

        _window.IsShown = !_isMinimised;
    }
}
