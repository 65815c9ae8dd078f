/*
 * Shows facts in the window and writes them to a text report at the same time, so that Copy All
 * gives what is listed. AddSection does both for a headed group; the constructor calls it in
 * display order and handles the advertising identifier apart, as its answer comes through a
 * callback. Until then the report holds a placeholder, which the callback replaces.
 */
using System.Reflection;
using System.Text;
using Kelvor.DevConsole;
using Kelvor.DevConsole.UI;

namespace VeltoTools.DevConsole;

/// <summary>A plain list of facts about the build and the device, with one report for the clipboard.</summary>
public sealed class SystemInfoConsoleWindow : CustomConsoleWindow
{
    private const string IdentifierPlaceholder = "{IDFA}";

    /// <summary>The SDK lies in a layer beside the console's, and an application may come without it.</summary>
    private const string SdkFacade = "VeltoTools.DrovekTools.Drovek, PublisherSdk";

    private readonly StringBuilder _info = new(256);

    public SystemInfoConsoleWindow()
    {
        Caption = "Info";
        AddSection(
            "Project",
            ("Version", BuildInfo.Version?.ToString() ?? SystemFacts.Unknown),
            ("App id", AppIdentity.Id),
            ("Commit id", BuildInfo.CommitId ?? ""),
            ("Engine version", SystemFacts.EngineVersion),
            ("Drovek version", ReadSdkVersion()));
        AddSection("Device", SystemFacts.Device);
        AddSection("CPU", SystemFacts.Cpu);
        AddSection("GPU", SystemFacts.Gpu("Multithreaded rendering"));

        AddSection("Other");
        // Must precede the request below, whose callback searches the report for this placeholder.
        _info.AppendLine($"    IDFA: {IdentifierPlaceholder}");
        this.AddAdvertisingIdentifier("IDFA", answer => _info.Replace(IdentifierPlaceholder, answer));

        this.AddSplitter();
        // Passes the method and not its result, so a copy can include an identifier that arrived
        // after the window was built.
        this.AddHorizontalLayout().AddCopyButton("Copy All", _info.ToString).SetFixedWidth(200);
    }

    private static string ReadSdkVersion()
    {
        // Without the SDK's assembly the lookup gives null; the empty answer makes AddSection
        // leave the line out.
        if (Type.GetType(SdkFacade) is not { } facade)
            return "";

        try
        {
            return facade.GetMethod("GetVersion")?.Invoke(null, null)?.ToString() ?? SystemFacts.Unknown;
        }
        catch (TargetInvocationException)
        {
            // GetVersion itself threw; reflection wraps that in this exception.
            return SystemFacts.Unknown;
        }
    }

    private void AddSection(string header, params (string Name, string Value)[] facts)
    {
        // An empty report means the first section, which needs no divider above it.
        if (_info.Length > 0)
        {
            this.AddSplitter();
            _info.AppendLine();
        }

        this.AddText(header);
        _info.AppendLine(header);
        foreach (var (name, value) in facts.Where(fact => fact.Value != ""))
        {
            _info.AppendLine($"    {name}: {value}");
            this.AddFact(name + ":", value);
        }
    }
}

/// <summary>Adds the plain information window to a container.</summary>
public static class SystemInfoConsoleWindowExtensions
{
    public static SystemInfoConsoleWindow AddSystemInfoWindow(this IConsoleContainerWidget container) =>
        container.Add(new SystemInfoConsoleWindow());
}
