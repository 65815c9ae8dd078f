/*
 * Builds the log page from a bar of filters, a scrolling list of rows and a panel of details. Page
 * puts the tree together and gives EngineLogConsolePage its references; Record and the log
 * counters are passed as methods to use as templates, not as finished objects. Filter adapts the
 * dashboard's toolbar toggle, and Details returns a panel that starts inactive, so the page first
 * shows its rows.
 */
using Kelvor.DevConsole.UI;
using VeltoTools.UI;
using static Kelvor.DevConsole.Templates.Style;

namespace Kelvor.DevConsole.Templates;

/// <summary>The log page, its rows and the panel of details.</summary>
internal static class LogTemplates
{
    /// <summary>
    /// The filters are toggles at least as high as a dashboard button, so this height fits them
    /// with a margin above and below.
    /// </summary>
    private const float BarHeight = DashboardTemplates.BarHeight;

    public static SceneObject Page()
    {
        // Built ahead of the page because of mutual needs: the content becomes a child of the
        // viewport, and the scroll component added to the viewport further down needs the content.
        var viewport = new UiObject("Rows", Place.Fill(top: BarHeight)) { new RectClip(), new RaycastTargetArea() };
        var content = ScrollContent(viewport, Stack(new(Margin, Margin, 0, Margin), spacing: 6));
        viewport.Add(content);
        return new UiObject("Log Page")
        {
            new CanvasGroup(),
            viewport,
            new UiObject("Filters", Place.AlongTop(BarHeight, margin: Margin))
            {
                Row(),
                Filter("Errors", "error", "0").As(out var errors).Owner,
                Filter("Warnings", "warning", "0").As(out var warnings).Owner,
                Filter("Info", "info", "0").As(out var info).Owner,
                Filter("Clear", "clear").As(out var clear).Owner,
                Filter("Follow", "follow").As(out var follow).Owner,
            },
            Details().As(out var details).Owner,
            new EngineLogConsolePage
            {
                RecordViewTemplate = new(Record),
                OverlayTemplate = new(OverlayTemplates.LogCounters),
                ToolbarIcon = Symbol("list"),
                Scroll = viewport.Add(new NestedScrollRect { Content = content.UiRect, ScrollsVertically = true }),
                ContentDimensions = content.Add<DimensionsChangeHandler>(),
                RecordDetailsView = details,
                ErrorsButton = errors,
                WarningsButton = warnings,
                InfoButton = info,
                ClearButton = clear,
                AutoscrollButton = follow,
            },
        };
    }

    /// <summary>
    /// The name becomes both the upper text and the object's name. The count is the lower text: "0"
    /// for the three kinds of message, empty for Clear and Follow. A flexible width of 1 replaces
    /// the toggle's 0, so the five share the row's spare width.
    /// </summary>
    private static ToolbarToggleButton Filter(string name, string icon, string count = "")
    {
        var toggle = DashboardTemplates.ToolbarToggle().SetTopText(name).SetBottomText(count).SetIcon(Symbol(icon));
        toggle.Name = name;
        toggle.Require<LayoutHint>().FlexibleWidth = 1;
        return toggle;
    }

    /// <summary>
    /// The icon ends at 16 + 34 = 50 and the text starts at 64, which leaves 14 between them.
    /// Wrapping is off, so a long line runs on to the right and is clipped by the viewport instead
    /// of taking more lines.
    /// </summary>
    private static SceneObject Record() => new UiObject("Record")
    {
        Box(Panel),
        new UiObject("Icon", Place.TopLeft(34, 34, x: 16, y: 12)) { Icon(null, Ink).As(out var icon) },
        new UiObject("Text", Place.Fill(left: 64, right: 16, top: 12, bottom: 12))
        {
            Text(alignment: Alignment.TopLeft, size: SmallTextSize).Rich().As(out var text).After(() => text.Wraps = false),
        },
        new LogRecordView { Icon = icon, Text = text },
    };

    private static LogRecordDetailsView Details()
    {
        // The header's parts are placed by hand: the type runs from 8 to 248 and the time starts
        // at 250. Copy is moved in from the right by the width of the Hide button and one gap, so
        // changing one width means changing its neighbour's offset.
        var panel = new UiObject("Details")
        {
            new Image { Color = Style.Backdrop },
            new UiObject("Header", Place.AlongTop(BarHeight, margin: Margin))
            {
                new UiObject("Type", Place.AlongLeft(240, x: 8)) { Heading().Rich().As(out var type) },
                new UiObject("Time", Place.AlongLeft(300, x: 250)) { Text(color: QuietInk).As(out var time) },
                TextButton("Copy", Place.Right(180, ControlHeight, x: ControlHeight + Gap), out var copy),
                IconButton("Hide", "close", Place.Right(ControlHeight, ControlHeight), out var close),
            },
            new UiObject("Body", Place.Fill(Margin, Margin, BarHeight, Margin))
            {
                Box(Panel),
                new RectClip(),
                TallContent(Stack(24, spacing: 28)).As(out var content),
                new NestedScrollRect { Content = content.UiRect, ScrollsVertically = true },
            },
        };
        // The stack lays out its children in the order they are added, so the message stands above
        // the trace.
        content.Add(new UiObject("Message") { Text(alignment: Alignment.TopLeft).As(out var message) });
        content.Add(new UiObject("Stack Trace") { Text("", Alignment.TopLeft, SmallTextSize, QuietInk).As(out var trace) });
        panel.IsActive = false;
        return panel.Add(new LogRecordDetailsView
        {
            Type = type,
            Time = time,
            Message = message,
            StackTrace = trace,
            CopyButton = copy,
            CloseButton = close,
        });
    }
}
