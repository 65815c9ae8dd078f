using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Engine;

/// <summary>What is known about the computer that the game runs on.</summary>
public sealed record MachineFacts
{
    public string DeviceName { get; init; } = Environment.MachineName;

    /// <summary>The same in every run on this computer, and of no use to another application.</summary>
    public string DeviceId =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(AppIdentity.Id + DeviceName)), 0, 16);

    public string DeviceKind { get; init; } = "Desktop";

    /// <summary>What its maker calls the computer.</summary>
    public string Model { get; init; } = "PC";

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    public string Processor { get; init; } = RuntimeInformation.ProcessArchitecture.ToString();

    public int ProcessorCount { get; init; } = Environment.ProcessorCount;

    /// <summary>Zero where the system does not tell.</summary>
    public int ProcessorMegahertz { get; init; }

    public int MemoryMegabytes { get; init; }

    /// <summary>The user's language as it was when the process started.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    public float DotsPerInch { get; init; } = 96;

    /// <summary>The mode that the display is in.</summary>
    public DisplayMode Display { get; init; } = new(1920, 1080, 60);

    /// <summary>The modes that the display offers.</summary>
    public IReadOnlyList<DisplayMode> DisplayModes { get; init; } = [new(1920, 1080, 60)];
}

/// <summary>A display's size in pixels and its refresh rate in hertz.</summary>
public readonly record struct DisplayMode(int Width, int Height, float RefreshRate);
