using System.Globalization;
using VeltoTools;

namespace Kelvor.DevConsole;

/// <summary>Facts about the build and this machine, as the information windows write them.</summary>
internal static class SystemFacts
{
    public const string Unknown = "N/A";

    public static string EngineVersion => new EngineVersionReporter().Version;

    public static (string Name, string Value)[] Device =>
    [
        ("Name", Machine.DeviceName),
        ("Type", Machine.DeviceKind),
        ("Model", Machine.Model),
        ("OS", Machine.OperatingSystem),
        ("RAM", $"{Machine.MemoryMegabytes}"),
    ];

    public static (string Name, string Value)[] Cpu =>
        [("Type", Machine.Processor), ("Cores", $"{Machine.ProcessorCount}"), ("Frequency", $"{Machine.ProcessorMegahertz}")];

    private static MachineFacts Machine => Runtime.Current.Platform.Machine;

    /// <param name="threadingName">What the window calls the fact that one thread does all the drawing.</param>
    public static (string Name, string Value)[] Gpu(string threadingName) =>
    [
        ("Vendor", Drawing.Facts.Vendor),
        ("Graphics API", Drawing.Facts.Api),
        ("VRAM", $"{Drawing.Facts.MemoryMegabytes}"),
        (threadingName, bool.FalseString),
        ("Shader level", (Drawing.Facts.ShaderLevel / 10f).ToString("N1", CultureInfo.InvariantCulture)),
    ];
}
