using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>A window onto content that is as tall as its layout asks, and scrolls up and down.</summary>
public sealed class ScrollList : UiObject
{
    public ScrollList(Place place, LayoutGroup layout)
        : base("List", place)
    {
        Content = new("Content", Place.AlongTop(0)) { layout, new SizeFitter { Height = SizeFit.Preferred } };
        Add(new RectClip());
        Add([new Plate("ui/white", color: Color.Transparent), Content]);
        View = Add(new ScrollView { Content = Content.UiRect, ScrollsVertically = true });
    }

    public UiObject Content { get; }

    public ScrollView View { get; }
}
