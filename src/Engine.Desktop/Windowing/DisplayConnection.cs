using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Windowing;

/// <summary>
/// Notices when the window system goes away under a window, which SDL reports only at times: on Wayland the error
/// stays in the client library, and on X the library ends the process.
/// </summary>
internal sealed unsafe class DisplayConnection
{
    public const string Farewell = "The display was lost, so the game ends.";

    private static int _isXLost;

    private readonly nint _wayland;
    private readonly delegate* unmanaged<nint, int> _waylandError;

    public DisplayConnection(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        _wayland = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_WAYLAND_DISPLAY_POINTER, 0);
        if (_wayland != 0 && Find("libwayland-client.so.0", "wl_display_get_error") is { } getError)
            _waylandError = (delegate* unmanaged<nint, int>)getError;

        if (SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0) != 0
            && Find("libX11.so.6", "XSetIOErrorHandler") is { } setHandler)
            ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)setHandler)(&OnXGone);
    }

    /// <summary>Whether the Wayland compositor has gone; each later call on its connection fails at once.</summary>
    /// <remarks>An X server that goes ends the process before anyone could ask.</remarks>
    public bool IsLost => _waylandError != null && _waylandError(_wayland) != 0;

    private static nint? Find(string library, string function) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, function, out var found)
            ? found
            : null;

    /// <summary>
    /// Called by Xlib, from inside whichever of its calls found the server gone. What made that call, the system's
    /// drawing library among others, cannot go on without the server's answer, and if this returns, Xlib ends the
    /// process. So the game quits here, and the process ends here.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int OnXGone(nint display)
    {
        // The main thread meets the loss itself within a frame, since it reads the server's events.
        if (Runtime.IsRunning && !Runtime.Current.IsMainThread)
            Thread.Sleep(Timeout.Infinite);

        if (Interlocked.Exchange(ref _isXLost, 1) == 0 && Runtime.IsRunning)
        {
            Log.Warning(Farewell);
            Runtime.Current.Dispose();
            Environment.Exit(0);
        }

        // With no game running there is nothing to save, and Xlib's own ending will do.
        return 0;
    }
}
