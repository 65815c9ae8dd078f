using static SDL.SDL3;

namespace Engine.Desktop.Windowing;

/// <summary>Which of SDL's video drivers to try where the player has named none.</summary>
internal static class VideoDrivers
{
    private const string Wayland = "wayland";

    /// <summary>
    /// SDL's drivers in its own order without Wayland, where no compositor can be reached; otherwise null, for SDL's own
    /// choice.
    /// </summary>
    /// <remarks>
    /// Without a runtime folder, as under ssh or sudo, the Wayland client library prints an error of its own to the
    /// terminal, past SDL's log, each time SDL asks it to connect. It could not have connected anyway. Where a compositor
    /// may be there, SDL is left alone: naming the drivers would also skip its choice of X11 over a compositor that
    /// lacks what SDL prefers.
    /// </remarks>
    public static string? WithoutUnreachableWayland()
    {
        if (CanReachWayland())
            return null;

        var drivers = Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(SDL_GetVideoDriver);
        return string.Join(',', drivers.Where(name => name is not (null or Wayland)));
    }

    // The client library's own rule: a socket handed over, a full path to one, or a runtime folder to find it in.
    private static bool CanReachWayland() =>
        Environment.GetEnvironmentVariable("WAYLAND_SOCKET") is not null
        || IsFullPath(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
        || IsFullPath(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"));

    private static bool IsFullPath(string? path) => path?.StartsWith('/') == true;
}
