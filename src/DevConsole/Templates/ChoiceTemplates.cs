/*
 * Builds the object trees of a dropdown, of a selection's closed form and of the window that lists
 * its items. The first two start from Picker, which draws the box and hands out the caption label
 * for their views. Parts are captured with As and out variables while a tree is being written, so
 * a component that refers to a part has to come after it. SelectionWindow does not build any
 * lines: it passes the SelectionLine method on as the template for them.
 */
using Kelvor.DevConsole.UI;
using static Kelvor.DevConsole.Templates.Style;

namespace Kelvor.DevConsole.Templates;

/// <summary>Dropdowns and selections.</summary>
internal static class ChoiceTemplates
{
    /// <summary>
    /// Shared by the dropdown's list and the selection lines, so that both kinds of list look
    /// alike.
    /// </summary>
    private static readonly Color ListColor = Color.Hex(0x2F3746);

    public static SceneObject Dropdown()
    {
        var root = Picker("down", out var caption);
        var list = new UiObject("List", Place.AlongBottom(0, y: -6) with { Pivot = new(0.5f, 1) })
        {
            new Image { Sprite = Symbol("box"), Color = ListColor },
            new DropShadow { Color = Color.Black.WithAlpha(0.5f), Offset = new(0, -8) },
            new RectClip(),
            new UiObject("Content", Place.AlongTop(0))
            {
                new UiObject("Line", Place.AlongTop(ControlHeight))
                {
                    Box(ListColor),
                    new UiObject("Mark") { Box(Accent).As(out var mark) },
                    new UiObject("Text", Place.Fill(left: 18, right: 24)) { Line(alignment: Alignment.Left).As(out var text) },
                    new DropdownLine { Label = text, Mark = mark },
                },
            }.As(out var content),
            Scroller(out var bar),
            new ScrollView { Content = content.UiRect, ScrollsVertically = true, Edges = ScrollEdges.Hard, VerticalBar = bar },
        };
        // The list serves as a template, so it is switched off before it joins the root, and a
        // closed dropdown does not show it.
        list.IsActive = false;
        root.Add(list);

        // The order follows a chain of references: the dropdown needs the list, the view needs the
        // dropdown, and the autoscroll needs the view. That is why the last one is added to the
        // list so long after the list was built.
        var dropdown = root.Add(new Dropdown { Caption = caption, ListTemplate = list.UiRect });
        var view = root.Add(new DropdownView { Dropdown = dropdown });
        list.Add(new DropdownViewAutoscroll { View = view, Scrollbar = bar });
        return root;
    }

    public static SceneObject Selection()
    {
        var root = Picker("search", out var caption);
        // Adding the button returns it, so the view gets the button of the whole box and not one
        // on the icon.
        root.Add(new SelectionView { Button = root.Add<Button>(), Text = caption });
        return root;
    }

    public static SceneObject SelectionWindow()
    {
        // Room for one control with a margin above and below. The viewport leaves this much free
        // at the top, where the bar lies.
        const float BarHeight = ControlHeight + 2 * Margin;
        const float ButtonWidth = 160;
        var viewport = new UiObject("Lines", Place.Fill(top: BarHeight, bottom: Margin))
        {
            new RectClip(),
            new Image { Color = Panel },
        };
        var content = ScrollContent(viewport, Stack(new(Margin, 0), spacing: 6));
        viewport.Add(content);

        // The field ends before two buttons and a gap for each, 320 + 2 * Gap from the right edge.
        // Close sits at that edge, and Search is moved in by Close's width and one gap, 160 + Gap.
        var field = ControlTemplates.Field("Pattern", Place.Fill(right: 2 * (ButtonWidth + Gap)), hint: "Regular expression");
        var search = ControlTemplates.Button("Search", Place.AlongRight(ButtonWidth, x: ButtonWidth + Gap)).SetText("Search");
        var close = ControlTemplates.Button("Cancel", Place.AlongRight(ButtonWidth)).SetText("Close");
        return new UiObject("Selection Window")
        {
            new Image { Color = Color.Black.WithAlpha(0.7f) },
            new UiObject("Panel", Place.Fill(48, 48, 200, 200))
            {
                Box(Panel),
                new UiObject("Bar", Place.AlongTop(ControlHeight, Margin, Margin)) { field.Owner, search.Owner, close.Owner },
                viewport,
            },
            new SelectionWindowView
            {
                SelectionItemTemplate = new(SelectionLine),
                SearchInputField = field,
                SearchButton = search,
                CloseButton = close,
                Scroll = viewport.Add(new ScrollView { Content = content.UiRect, ScrollsVertically = true }),
            },
        };
    }

    /// <summary>
    /// The box is drawn in the colour that is also NormalColor, so a new line looks unselected from
    /// the start. The icon has no symbol yet; the view holds the references through which a line is
    /// filled.
    /// </summary>
    private static SceneObject SelectionLine() => new UiObject("Line")
    {
        Box(ListColor).As(out var background),
        new Button().As(out var button),
        Row(new(18, 0)),
        new LayoutHint { MinHeight = ControlHeight },
        new UiObject("Icon") { Icon(null, Color.White).As(out var icon), FixedSize(52, 52) },
        new UiObject("Text") { Line(alignment: Alignment.Left).As(out var text) },
        new SelectionItemView
        {
            Background = background,
            IconView = icon,
            TextView = text,
            Button = button,
            NormalColor = ListColor,
            SelectedColor = Accent,
        },
    };

    /// <summary>The closed form of both: the choice, and an icon that says what a click brings up.</summary>
    private static UiObject Picker(string icon, out Label caption) => new("Picker")
    {
        Box(Well),
        ControlSize(),
        new UiObject("Caption", Place.Fill(left: 18, right: 60)) { Line(alignment: Alignment.Left).As(out caption) },
        new UiObject("Icon", Place.Right(32, 32, x: 18)) { Icon(icon, QuietInk) },
    };
}
