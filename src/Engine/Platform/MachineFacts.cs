using System.Globalization;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>What is known about the computer that the game runs on.</summary>
public sealed record MachineFacts
{
    public string DeviceName { get; init; } = Environment.MachineName;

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
