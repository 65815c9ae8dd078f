using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>A screen's top object: a canvas of 1080 x 1920 or more, with the group that switches its input.</summary>
public class ScreenRoot : UiObject
{
    public ScreenRoot(string name)
        : base(name)
    {
        Canvas = Add(new Canvas());
        Add(new ScreenScaler());
        Group = Add(new CanvasGroup());
    }

    public Canvas Canvas { get; }

    public CanvasGroup Group { get; }
}
