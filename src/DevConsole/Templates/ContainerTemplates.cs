/*
 * Builds the objects for windows, rows, stacks, columns, spaces and splitters, each with the
 * component that represents it in the console. Containers get a layout that arranges their
 * children, and separators a LayoutHint that tells the surrounding layout how much room to give.
 * Windows, rows and columns also refuse spare height, whereas a vertical layout does not, so a
 * flexible widget inside one can still make it stretch.
 */
using Kelvor.DevConsole.UI;
using static Kelvor.DevConsole.Templates.Style;

namespace Kelvor.DevConsole.Templates;

/// <summary>Windows, layouts and what separates their widgets.</summary>
internal static class ContainerTemplates
{
    /// <summary>
    /// Widgets go into the separate content stack, below the caption. The caption's object is
    /// switched off during building, so a window without a title shows no heading.
    /// </summary>
    public static SceneObject Window() => new UiObject("Window")
    {
        Box(Panel),
        new CanvasGroup(),
        Stack(new(24, 24, 20, 24)),
        NoTallerThanNeeded(),
        new UiObject("Caption") { Heading().As(out var caption) }.After(() => caption.Owner.IsActive = false),
        new UiObject("Content") { Stack() }.As(out var content),
        new ConsoleWindow { CaptionText = caption, Content = content.UiRect },
    };

    public static SceneObject HorizontalLayout() =>
        new UiObject("Row") { new CanvasGroup(), Row(), NoTallerThanNeeded(), new ConsoleHorizontalLayout() };

    public static SceneObject VerticalLayout() =>
        new UiObject("Stack") { new CanvasGroup(), Stack(), new ConsoleVertictalLayout() };

    public static SceneObject Columns() => new UiObject("Columns")
    {
        new CanvasGroup(),
        new ColumnsLayout { Spacing = 32, Alignment = Alignment.Left },
        NoTallerThanNeeded(),
        new ConsoleColumnsLayout(),
    };

    public static SceneObject Space() => new UiObject("Space") { new LayoutHint(), new ConsoleSpace() };

    /// <summary>
    /// Flexible both ways, so one template pushes widgets apart in rows and in stacks alike.
    /// </summary>
    public static SceneObject FlexibleSpace() =>
        new UiObject("Flexible Space") { new LayoutHint { FlexibleWidth = 1, FlexibleHeight = 1 }, new ConsoleFlexibleSpace() };

    public static SceneObject Splitter() => new UiObject("Splitter")
    {
        new Image { Color = Raised, IsHitTarget = false },
        new LayoutHint { PreferredHeight = 2, FlexibleWidth = 1 },
        new SplitterView(),
    };

    // Otherwise one flexible widget inside would have the container ask for all the page's spare height.
    private static LayoutHint NoTallerThanNeeded() => new() { FlexibleHeight = 0 };
}
