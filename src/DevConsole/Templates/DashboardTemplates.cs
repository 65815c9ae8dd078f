/*
 * Builds the console's root canvas with its overlay and dashboard, the toolbar toggles and two
 * kinds of empty page. View is the outermost tree; it takes in Dashboard, which takes in Pages,
 * and each hands its component up for the next one to refer to. The dashboard and the event system
 * start inactive, so a new console shows no dashboard until something activates it. The log page
 * reuses the toggle and the bar height from here.
 */
using VeltoTools.UI;
using static Kelvor.DevConsole.Templates.Style;

namespace Kelvor.DevConsole.Templates;

/// <summary>The console's canvas, its dashboard and the empty pages.</summary>
internal static class DashboardTemplates
{
    public const float ButtonHeight = 88;
    /// <summary>
    /// A button with a margin above and below. The pages leave this much free at the top and the
    /// bottom, where the two bars lie.
    /// </summary>
    public const float BarHeight = ButtonHeight + 2 * Margin;

    /// <summary>
    /// Also part of the Close button's margin, so a wider arrow narrows that button instead of
    /// running into it.
    /// </summary>
    private const float ArrowWidth = 280;

    /// <summary>
    /// Dashboard returns a component: As captures it for ConsoleView, and Owner then puts its
    /// object into the tree. The same pattern recurs wherever a helper returns a component.
    /// </summary>
    public static SceneObject View() => new UiObject("Console")
    {
        new Canvas().As(out var canvas),
        new ScreenScaler(),
        new SceneObject("Event System") { new PointerRouter() }.As(out var events).After(() => events.IsActive = false),
        new UiObject("Overlay") { new ConsoleOverlay().As(out var overlay) },
        Dashboard().As(out var dashboard).Owner,
        new ConsoleView { Canvas = canvas, EventSystem = events, Overlay = overlay, Dashboard = dashboard },
    };

    /// <summary>
    /// A flexible width of 0 keeps toggles from spreading over the toolbar; the log page's filters
    /// set it to 1 to do just that. The background starts in the colour of ColorOff, so a new
    /// toggle looks switched off.
    /// </summary>
    public static ToolbarToggleButton ToolbarToggle()
    {
        var toggle = new UiObject("Toggle")
        {
            Box(Raised).As(out var background),
            new Button().As(out var button),
            Row(new(18, 0), spacing: 12, Alignment.Center),
            new LayoutHint { MinWidth = 180, FlexibleWidth = 0, MinHeight = ButtonHeight },
            new UiObject("Icon") { Icon(null, Ink).As(out var icon), FixedSize(40, 40) },
            new UiObject("Texts")
            {
                Stack(spacing: 0),
                new LayoutHint { FlexibleWidth = 0 },
                new UiObject("Top") { Line(alignment: Alignment.Left, size: SmallTextSize).As(out var top) },
                new UiObject("Bottom") { Line(alignment: Alignment.Left, size: SmallTextSize).As(out var bottom) },
            },
        };
        return toggle.Add(new ToolbarToggleButton
        {
            Button = button,
            Background = background,
            IconView = icon,
            TopTextView = top,
            BottomTextView = bottom,
            ColorOn = Accent,
            ColorOff = Raised,
        });
    }

    /// <summary>
    /// This page has no scrolling, so content that is larger than the page is cut off by the clip.
    /// </summary>
    public static SceneObject EmptyPage() => new UiObject("Page")
    {
        new CanvasGroup(),
        new RectClip(),
        new UiObject("Content") { Stack(Margin, Margin) }.As(out var content),
        new ConsolePage { Content = content.UiRect },
    };

    /// <summary>
    /// The page scrolls vertically inside the dashboard's view, which scrolls horizontally, so the
    /// two must keep to different axes. The raycast area gives the pointer something to hit between
    /// the widgets.
    /// </summary>
    public static SceneObject ScrollablePage() => new UiObject("Page")
    {
        new CanvasGroup(),
        new RectClip(),
        new RaycastTargetArea(),
        TallContent(Stack(Margin, Margin)).As(out var content),
        new NestedScrollRect { Content = content.UiRect, ScrollsVertically = true },
        new ConsolePage { Content = content.UiRect },
    };

    private static ConsoleDashboard Dashboard()
    {
        // The backdrop belongs to the root and so also covers what SafeArea leaves out of the
        // frame. The toolbar ends BarHeight before the right edge, which is exactly the corner
        // button's 88 with a margin on either side. The Close button keeps clear of each arrow by
        // one Gap.
        var root = new UiObject("Dashboard")
        {
            new Image { Color = Style.Backdrop },
            new UiObject("Frame")
            {
                new SafeArea(),
                Pages().As(out var scroll).Owner,
                new UiObject("Top Bar", Place.AlongTop(BarHeight))
                {
                    new Image { Color = Bar },
                    new UiObject("Toolbar", Place.Fill(left: Margin, right: BarHeight)) { Row() }.As(out var toolbar),
                    IconButton("Close Corner", "close", Place.Right(ButtonHeight, ButtonHeight, Margin), out var corner),
                },
                new UiObject("Bottom Bar", Place.AlongBottom(BarHeight))
                {
                    new Image { Color = Bar },
                    IconButton("Page Left", "left", Place.Left(ArrowWidth, ButtonHeight, Margin), out var left),
                    TextButton("Close", Place.AlongMiddle(ButtonHeight, margin: ArrowWidth + Margin + Gap), out var close),
                    IconButton("Page Right", "right", Place.Right(ArrowWidth, ButtonHeight, Margin), out var right),
                },
            }.As(out var frame),
        };
        // Switched off first, so the component joins an inactive object with its references
        // already set.
        root.IsActive = false;
        return root.Add(new ConsoleDashboard
        {
            Frame = frame.UiRect,
            Toolbar = toolbar.UiRect,
            PagesRoot = scroll.Scroll.Content,
            Scroll = scroll,
            PageLeftButton = left,
            PageRightButton = right,
            CloseConsoleButton1 = corner,
            CloseConsoleButton2 = close,
        });
    }

    private static ConsoleDashboardScroll Pages()
    {
        // The content starts with no size, and the fitter gives it the preferred size of a grid
        // with one row, so it grows sideways with the pages. A wheel step of 0 keeps the mouse
        // wheel from moving between pages.
        var area = new UiObject("Pages", Place.Fill(top: BarHeight, bottom: BarHeight))
        {
            new RectClip(),
            new RaycastTargetArea(),
            new UiObject("Content", Place.TopLeft(0, 0))
            {
                new GridLayout { Rows = 1 }.As(out var grid),
                new SizeFitter { Width = SizeFit.Preferred, Height = SizeFit.Preferred },
            }.As(out var content),
            new ScrollView { Content = content.UiRect, ScrollsHorizontally = true, WheelStep = 0 }.As(out var view),
        };
        var scroll = area.Add(new ConsoleDashboardScroll { Scroll = view, Grid = grid });
        // Added last because it sits on the content but refers to the scroll component, which
        // itself needs the view and the grid.
        content.Add(new ConsoleDashboardScrollContent { Scroll = scroll });
        return scroll;
    }
}
