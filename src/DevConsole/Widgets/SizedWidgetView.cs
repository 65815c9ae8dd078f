/*
 * Passes six layout sizes straight on to the view's LayoutHint component, so derived views can be
 * sized without storing any numbers of their own. LayoutElement asks Require for the component at
 * each access, and a value written here is read back from that component.
 */
namespace Kelvor.DevConsole.UI;

/// <summary>A view whose wishes to its layout can be set.</summary>
public abstract class SizedWidgetView : BaseWidgetView, ILayoutWidthApi, ILayoutHeightApi
{
    public LayoutHint LayoutElement => Require<LayoutHint>();

    public float MinWidth { get => LayoutElement.MinWidth; set => LayoutElement.MinWidth = value; }

    public float PreferredWidth { get => LayoutElement.PreferredWidth; set => LayoutElement.PreferredWidth = value; }

    public float FlexibleWidth { get => LayoutElement.FlexibleWidth; set => LayoutElement.FlexibleWidth = value; }

    public float MinHeight { get => LayoutElement.MinHeight; set => LayoutElement.MinHeight = value; }

    public float PreferredHeight { get => LayoutElement.PreferredHeight; set => LayoutElement.PreferredHeight = value; }

    public float FlexibleHeight { get => LayoutElement.FlexibleHeight; set => LayoutElement.FlexibleHeight = value; }
}
