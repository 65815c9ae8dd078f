using Engine.UI;

namespace Doreruvavi;

/// <summary>Shows how to zoom. What it looks like is authored below it.</summary>
public sealed class ZoomTutorial : Tutorial<ZoomTutorial.Params>
{
    public UiRect RectTransform => UiRect;

    public void Show() => Show(new());

    protected override void ShowImpl(Params parameters) => Owner.IsActive = true;

    public sealed class Params : BaseParams;
}
