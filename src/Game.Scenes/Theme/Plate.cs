using Engine.Rendering;
using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>A surface that stretches to its place: a panel, card, pill or backdrop. It stops the pointer.</summary>
public sealed class Plate : UiObject
{
    public Plate(string sprite, Place? place = null, Color? color = null)
        : base(sprite, place) => Image = Add(new Image { Sprite = Sprite.Load(sprite), Color = color ?? Color.White });

    public Image Image { get; }

    /// <summary>A plate that only decorates, and lets the pointer through.</summary>
    public static Plate Decor(string sprite, Place? place = null, Color? color = null) =>
        new(sprite, place, color) { Image = { IsHitTarget = false } };

    /// <summary>The soft shadow of something that fills the same parent. It goes before what casts it.</summary>
    public static Plate Shadow(float strength = 0.6f) =>
        Decor("ui/shadow", Place.Fill(left: -40, right: -40, top: -24, bottom: -56), Color.White.WithAlpha(strength));
}
