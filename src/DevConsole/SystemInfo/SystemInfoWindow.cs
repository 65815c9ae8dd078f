/*
 * Gathers named sections of facts and shows them in one window with copy buttons. The constructor
 * fills the built-in sections, and callers can add or change sections and records until
 * OnConsoleInitialize creates the widgets. What is added after that gets no row, but CreateReport
 * still includes it, because it walks the same list at each call.
 */
using System.Text;
using Kelvor.DevConsole.UI;
using VeltoTools;

namespace Kelvor.DevConsole;

/// <summary>Facts about the build and the device, in sections. It shows those it has when the console initialises.</summary>
public sealed partial class SystemInfoWindow : CustomConsoleWindow, IConsoleInitializeHandler
{
    public const float CopyButtonWidth = 150;
    public const string MiscSectionName = "Misc";

    private readonly List<Section> _sections = [];

    /// <summary>
    /// The machine's facts are read here, so Runtime.Current and its platform must be there before
    /// a window is constructed.
    /// </summary>
    public SystemInfoWindow()
    {
        Caption = "System Info";
        Spacing = 10;
        AddFacts(
            "Project",
            ("Version", BuildInfo.Data.ApplicationVersion ?? SystemFacts.Unknown),
            ("App id", AppIdentity.Id),
            ("Engine version", SystemFacts.EngineVersion));
        AddFacts("Device", SystemFacts.Device);
        AddFacts("CPU", SystemFacts.Cpu);
        AddFacts("GPU", SystemFacts.Gpu("MT rendering"));
        MiscSection.AddRecord(new AdvertisingIdentifierRecord());
    }

    /// <summary>The section that is always shown last.</summary>
    public Section MiscSection => GetOrAddSection(MiscSectionName);

    public Section GetOrAddSection(string name) => GetSection(name) ?? AddSection(name);

    /// <summary>
    /// An unknown name gives index -1, for which ElementAtOrDefault returns null instead of
    /// throwing.
    /// </summary>
    public Section? GetSection(string name) => _sections.ElementAtOrDefault(IndexOfSection(name));

    public bool ContainsSection(string name) => IndexOfSection(name) >= 0;

    /// <summary>
    /// Letter case counts here, unlike in record names: "gpu" does not find "GPU", and
    /// GetOrAddSection would add a second section.
    /// </summary>
    public int IndexOfSection(string name) => _sections.FindIndex(section => section.Name == name);

    /// <summary>Appends a section, even when one of that name exists.</summary>
    public Section AddSection(string name) => AddSection(new Section(name));

    /// <inheritdoc cref="AddSection(string)"/>
    public Section AddSection(Section section) => section.After(() => _sections.Add(section));

    /// <summary>Every section as plain text.</summary>
    public string CreateReport()
    {
        var report = new StringBuilder();
        // The blank line is appended only once the report has text, so it separates sections and
        // never leads the report.
        foreach (var section in _sections)
            section.WriteToReport(report.Length > 0 ? report.AppendLine() : report);
        return report.ToString();
    }

    public void OnConsoleInitialize(IDevConsoleDesigner console)
    {
        // The property adds the section if it is missing. That and the move to the end must come
        // before the loop, since a list that changes while it is enumerated throws.
        var misc = MiscSection;
        _sections.Remove(misc);
        _sections.Add(misc);
        foreach (var section in _sections)
        {
            section.CreateView(this);
            foreach (var record in section.Records)
                record.CreateView(this);
        }

        this.AddSplitter();
        this.AddHorizontalLayout().SetAlignment(Alignment.Right).AddCopyButton("Copy All", CreateReport);
    }

    /// <summary>
    /// Facts are appended to a section that exists already, and a repeated name gives a second
    /// record rather than replacing the first.
    /// </summary>
    private void AddFacts(string sectionName, params (string Name, string Value)[] facts)
    {
        var section = GetOrAddSection(sectionName);
        foreach (var (name, value) in facts)
            section.AddRecord(name, value);
    }
}

/// <summary>Adds the system information window to a page.</summary>
public static class SystemInfoWindowExtensions
{
    public static SystemInfoWindow AddSystemInfoWindow(this IConsolePage page) => page.Add(new SystemInfoWindow());
}
