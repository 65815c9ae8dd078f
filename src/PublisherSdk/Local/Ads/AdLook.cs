using Engine.Rendering;
using Engine.UI;

namespace VeltoTools.DrovekTools;

/// <summary>The colours and building blocks that the placeholder panel and banner share.</summary>
internal static class AdLook
{
    public static readonly Color Ink = Color.Hex(0x5A3A2E);
    public static readonly Color QuietInk = Color.Hex(0x9A6A48);

    /// <summary>A canvas over the whole window.</summary>
    public static UiObject Overlay(string name, int order) =>
        new(name) { new Canvas { SortingOrder = order }, new ScreenScaler() };

    public static Image Picture(string sprite, Color? color = null) =>
        new() { Sprite = Sprite.Load(sprite), Color = color ?? Color.White };

    /// <summary>A centred text that shrinks to fit.</summary>
    public static Label Words(string text, float size, Color color) => new()
    {
        Text = text,
        Font = Font.Load("fonts/Nunito-ExtraBold"),
        Size = size,
        MinSize = size / 2,
        Color = color,
        ShrinksToFit = true,
    };

    /// <summary>White words with an outline, for ribbons and buttons.</summary>
    public static Label Caption(string text, float size, Color outline)
    {
        var label = Words(text, size, Color.White);
        label.Font = Font.Load("fonts/Nunito-Black");
        label.Outline = new TextOutline(outline);
        return label;
    }
}
