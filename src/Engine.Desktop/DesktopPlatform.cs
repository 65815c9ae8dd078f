/*
 * Implements the engine's platform on SDL and .NET: it owns the window, the sound card and the
 * quit signals, and answers for files, time, clipboard and network. The constructor finds the
 * content, opens the window with the icon from it, then surveys the machine using the window's
 * display. After that, CollectEvents gathers the window's events and adds a quit request when a
 * signal came in.
 */
using System.Net.NetworkInformation;
using System.Security.Cryptography;
using Engine.Desktop.Surroundings;
using Engine.Desktop.Windowing;
using Engine.Rendering;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>The real machine: a window, a sound card, a disk and a clock.</summary>
internal sealed class DesktopPlatform : IPlatform, IDisposable
{
    private readonly QuitSignals _signals;
    private readonly GameWindow _window;
    /// <summary>
    /// Null without a sound device; Audio is then null too, and the game runs silent.
    /// </summary>
    private readonly SoundCard? _soundCard;

    public DesktopPlatform(string dataFolder, string title, (int Width, int Height)? windowSize)
    {
        NativeHeap.ReturnLargeBlocks();
        DataFolder = dataFolder;
        // Comes before the window, because ReadIcon builds its path from ContentFolder.
        ContentFolder = LocateContent();
        _window = new GameWindow(title, windowSize, ReadIcon());
        _signals = new QuitSignals();
        _soundCard = SoundCard.Open();
        Machine = MachineSurvey.Take(Files, _window.Display);
    }

    /// <summary>
    /// SDL counts nanoseconds, so 1,500,000,000 gives 1.5.
    /// </summary>
    public double Seconds => SDL_GetTicksNS() / 1e9;

    public DateTime UtcNow => TimeProvider.System.GetUtcNow().UtcDateTime;

    /// <summary>
    /// Drawn once per platform, from 0 up to but not including int.MaxValue.
    /// </summary>
    public int Seed { get; } = RandomNumberGenerator.GetInt32(int.MaxValue);

    public IFileSystem Files { get; } = new DiskFileSystem();

    public string DataFolder { get; }

    public string ContentFolder { get; }

    public Vector2 ScreenSize
    {
        get => _window.PictureSize;
        set => _window.PictureSize = value;
    }

    public IGraphicsDevice Graphics => _window.Graphics;

    public IAudioOutput? Audio => _soundCard;

    public MachineFacts Machine { get; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>
    /// True means that a network interface is up, not that the internet can be reached.
    /// </summary>
    public bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();

    /// <inheritdoc cref="GameWindow.IsDisplayLost"/>
    public bool IsDisplayLost => _window.IsDisplayLost;

    public void CollectEvents(List<PlatformEvent> events)
    {
        // A frame late, so that the sound has faded out by then.
        _soundCard?.IsResting = !Graphics.IsWatched;
        _window.CollectEvents(events);
        if (_signals.WasReceived)
            events.Add(new PlatformEvent(PlatformEventKind.QuitRequested));
    }

    // Addresses can come from remote settings, and the system would as readily start a program as a browser.
    public bool OpenAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto"
        && SDL_OpenURL(uri.AbsoluteUri);

    public void Dispose()
    {
        _soundCard?.Dispose();
        _window.Dispose();
        _signals.Dispose();
        // Last, as it shuts down SDL as a whole, which the parts above may still need while they
        // close.
        SDL_Quit();
    }

    private static string LocateContent()
    {
        try
        {
            return ShippedContent.Locate();
        }
        catch (DirectoryNotFoundException error)
        {
            // Run catches this type, prints the message and returns 1.
            throw new StartupException(error.Message);
        }
    }

    private Texture? ReadIcon()
    {
        var path = Path.Combine(ContentFolder, "icon.png");
        // The icon is optional; without it the window is given null.
        if (!Files.Exists(path))
            return null;

        using var file = Files.OpenRead(path);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return Texture.Decode(bytes);
    }
}
