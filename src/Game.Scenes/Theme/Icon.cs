using Engine.Rendering;
using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>A picture that keeps its proportions and lets the pointer through.</summary>
public sealed class Icon : UiObject
{
    public Icon(string sprite, Place? place = null, Color? color = null)
        : base(sprite, place?.Pivoted(Alignment.Center)) => Image = Add(new Image
        {
            Sprite = Sprite.Load(sprite),
            Color = color ?? Color.White,
            PreservesAspect = true,
            IsHitTarget = false,
        });

    /// <summary>A square icon, in the middle of its parent or in a row.</summary>
    public Icon(string sprite, float size, Color? color = null)
        : this(sprite, Place.Center(size, size), color)
    {
    }

    public Image Image { get; }
}
