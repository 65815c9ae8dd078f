using Engine.Rendering;

namespace Engine;

/// <summary>Everything the engine asks of the machine: a window on a desktop, or nothing at all in tests.</summary>
public interface IPlatform
{
    /// <summary>Seconds since the platform started; never runs backwards.</summary>
    double Seconds { get; }

    DateTime UtcNow { get; }

    /// <summary>The seed of <see cref="Chance"/>.</summary>
    int Seed { get; }

    IFileSystem Files { get; }

    /// <summary>The writable folder that is kept between runs.</summary>
    string DataFolder { get; }

    /// <summary>The read-only folder of shipped content.</summary>
    string ContentFolder { get; }

    /// <summary>
    /// The size in pixels of the area that the game draws in. Setting it asks for a size, which may be refused.
    /// </summary>
    Vector2 ScreenSize { get; set; }

    /// <summary>The part of the screen that no notch or rounded corner hides; all of it in a window.</summary>
    Rect SafeArea => new(Vector2.Zero, ScreenSize);

    /// <summary>What draws; none when nothing is drawn.</summary>
    IGraphicsDevice? Graphics { get; }

    /// <summary>The sound card; none when the game plays silently.</summary>
    IAudioOutput? Audio { get; }

    MachineFacts Machine { get; }

    string Clipboard { get; set; }

    /// <summary>Whether a network other than loopback is up.</summary>
    bool HasNetwork { get; }

    /// <summary>Adds what has happened since the last call, oldest first.</summary>
    void CollectEvents(List<PlatformEvent> events);

    /// <summary>Hands an address to the user's browser; false when that failed.</summary>
    bool OpenAddress(string address);

    /// <summary>Asks for the identifier that advertisers know the device by. A desktop has none to ask for: no task.</summary>
    Task<string?>? RequestAdvertisingId() => null;

    /// <summary>Ends the process at once, as a crash does: no quit hook runs and nothing is saved.</summary>
    void Abort() => Environment.FailFast(null);
}
