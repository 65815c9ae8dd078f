namespace Kelvor.DevConsole.UI;

/// <summary>A container whose widgets follow one another.</summary>
public abstract class HorizontalOrVerticalLayout
    : BaseContainerView, ILayoutSpacingApi, ILayoutPaddingApi, ILayoutAlignmentApi, ILayoutChildControlApi
{
    public float Spacing { get => Layout.Spacing; set => Layout.Spacing = value; }

    public Padding Padding { get => Layout.Padding; set => Layout.Padding = value; }

    public Alignment Alignment { get => Layout.Alignment; set => Layout.Alignment = value; }

    public bool ControlChildWidth { get => Layout.ControlsWidth; set => Layout.ControlsWidth = value; }

    public bool ControlChildHeight { get => Layout.ControlsHeight; set => Layout.ControlsHeight = value; }

    public bool ExpandChildWidth { get => Layout.ExpandsWidth; set => Layout.ExpandsWidth = value; }

    public bool ExpandChildHeight { get => Layout.ExpandsHeight; set => Layout.ExpandsHeight = value; }

    private LineLayout Layout => Content.Require<LineLayout>();
}
