using Engine.Rendering;
using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>A picture that covers its parent in any window, cropped rather than stretched. It stops the pointer.</summary>
public sealed class Wallpaper : UiObject
{
    public Wallpaper(string sprite)
        : base(sprite)
    {
        var picture = Sprite.Load(sprite);
        Add(new Image { Sprite = picture });
        Add(new AspectFitter { Mode = AspectFit.CoverParent, Ratio = picture.Size.X / picture.Size.Y });
    }
}
