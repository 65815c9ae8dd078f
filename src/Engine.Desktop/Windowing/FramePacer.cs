using Engine.Rendering;
using static SDL.SDL3;

namespace Engine.Desktop.Windowing;

/// <summary>Sleeps between frames: to the target frame rate, longer without the focus, and longest while unseen.</summary>
internal sealed class FramePacer(DesktopPlatform platform)
{
    private const int IdleMilliseconds = 200;
    private const int UnfocusedRate = 10;

    private double _due;

    /// <summary>The shortest time between two frames; zero for no limit.</summary>
    public static double Period(int targetRate, int verticalSync, float refreshRate)
    {
        // A little short, so that where the display's refresh does pace the frames, it alone does.
        var synced = 0.98 * verticalSync / refreshRate;
        var wanted = targetRate > 0 ? 1.0 / targetRate : 0;
        return wanted > synced * 1.05 ? wanted : synced;
    }

    public unsafe void WaitForNextFrame()
    {
        if (!platform.Graphics.IsWatched)
        {
            // The wait pumps the window system's events too; a lost display has none to wait for, and the next frame quits.
            if (!platform.IsDisplayLost)
                SDL_WaitEventTimeout(null, IdleMilliseconds);

            return;
        }

        var now = platform.Seconds;
        if (_due > now)
            SDL_DelayNS((ulong)((_due - now) * 1e9));

        var rate = Lifecycle.IsPaused ? UnfocusedRate : Clock.TargetFrameRate;
        _due = Math.Max(_due, now) + Period(rate, Quality.VerticalSync, platform.Machine.Display.RefreshRate);
    }
}
