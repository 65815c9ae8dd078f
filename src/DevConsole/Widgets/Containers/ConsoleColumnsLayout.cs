namespace Kelvor.DevConsole.UI;

/// <summary>A table of widgets in a fixed number of columns.</summary>
public sealed class ConsoleColumnsLayout
    : BaseContainerView, ILayoutSpacingApi, ILayoutPaddingApi, ILayoutAlignmentApi, ILayoutChildControlApi
{
    public float Spacing { get => Layout.Spacing; set => Layout.Spacing = value; }

    public Padding Padding { get => Layout.Padding; set => Layout.Padding = value; }

    public Alignment Alignment { get => Layout.Alignment; set => Layout.Alignment = value; }

    public bool ControlChildWidth { get => Layout.ControlChildWidth; set => Layout.ControlChildWidth = value; }

    public bool ControlChildHeight { get => Layout.ControlChildHeight; set => Layout.ControlChildHeight = value; }

    public bool ExpandChildWidth { get => Layout.ExpandChildWidth; set => Layout.ExpandChildWidth = value; }

    public bool ExpandChildHeight { get => Layout.ExpandChildHeight; set => Layout.ExpandChildHeight = value; }

    public int ColumnsCount { get => Layout.ColumnsCount; set => Layout.ColumnsCount = value; }

    public ColumnsLayoutFillMode FillMode { get => Layout.FillMode; set => Layout.FillMode = value; }

    /// <inheritdoc cref="ColumnsLayout.RowsCount"/>
    public int RowsCount => Layout.RowsCount;

    private ColumnsLayout Layout => Content.Require<ColumnsLayout>();

    public static ConsoleColumnsLayout Create() =>
        InternalResources.CreateFromResource<ConsoleColumnsLayout>("Controls/ConsoleColumnsLayout");

    public ConsoleColumnsLayout SetColumnsCount(int value) => this.After(() => ColumnsCount = value);

    public ConsoleColumnsLayout SetFillMode(ColumnsLayoutFillMode mode) => this.After(() => FillMode = mode);
}

/// <summary>Adds tables to a container.</summary>
public static class ConsoleColumnsLayoutExtensions
{
    public static ConsoleColumnsLayout AddColumnsLayout(this IConsoleContainerWidget container) =>
        container.Add(ConsoleColumnsLayout.Create());
}
