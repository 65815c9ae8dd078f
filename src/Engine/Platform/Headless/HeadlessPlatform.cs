using System.Globalization;
using Engine.Rendering;

namespace Engine;

/// <summary>A platform with no window, whose clock and input are driven by its caller.</summary>
public class HeadlessPlatform(string dataFolder) : IPlatform
{
    private readonly List<PlatformEvent> _pending = [];

    public double Seconds { get; private set; }

    /// <summary>The date at which the clock stood at zero.</summary>
    public DateTime StartedAt { get; set; } = new(2025, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public DateTime UtcNow => StartedAt.AddSeconds(Seconds);

    public int Seed { get; set; } = 1;

    public IFileSystem Files { get; set; } = new DiskFileSystem();

    public string DataFolder => dataFolder;

    public string ContentFolder { get; set; } = ShippedContent.Locate();

    public Vector2 ScreenSize { get; set; } = new(540, 960);

    /// <summary>The whole screen until it is set.</summary>
    public Rect SafeArea { get => field == default ? new(Vector2.Zero, ScreenSize) : field; set; }

    public IGraphicsDevice? Graphics { get; set; }

    public IAudioOutput? Audio { get; set; }

    public MachineFacts Machine { get; set; } = new() { DeviceName = "Headless", Culture = CultureInfo.GetCultureInfo("en-US") };

    public string Clipboard { get; set; } = "";

    public bool HasNetwork { get; set; } = true;

    /// <summary>The addresses that a browser would have shown.</summary>
    public List<string> OpenedAddresses { get; } = [];

    /// <summary>The answer to a request for the advertising identifier; none when that is not supported.</summary>
    public Task<string?>? AdvertisingId { get; set; }

    /// <summary>Whether a real process would have ended in a crash.</summary>
    public bool WasAborted { get; private set; }

    public Task<string?>? RequestAdvertisingId() => AdvertisingId;

    public void Abort() => WasAborted = true;

    public void Advance(double seconds) => Seconds += seconds;

    /// <summary>Queues an event for the next frame.</summary>
    public void Send(PlatformEvent platformEvent) => _pending.Add(platformEvent);

    public void CollectEvents(List<PlatformEvent> events)
    {
        events.AddRange(_pending);
        _pending.Clear();
    }

    public bool OpenAddress(string address)
    {
        // Like a desktop, it has no store application.
        if (address.StartsWith("market:", StringComparison.Ordinal))
            return false;

        OpenedAddresses.Add(address);
        return true;
    }
}
