/*
 * Supplies the colours, sprites and small tree builders that the exhibits are put together from.
 * Patch, Icon and Words each return an object ready to nest in a larger tree, and the last two
 * also hand out the component that a control needs to be wired to.
 */
using Engine.Rendering;
using Engine.UI;

namespace VeltoTools.Tests.UI;

/// <summary>The cells of the sheet. Every public static <see cref="Exhibit"/> property of this class is one.</summary>
internal static partial class Exhibits
{
    /// <summary>
    /// Checks tell pieces apart by these colours, so they must stay clearly different.
    /// </summary>
    private static readonly Color Coral = Color.Hex(0xF2695C);
    private static readonly Color Gold = Color.Hex(0xFFC53D);
    private static readonly Color Grey = Color.Hex(0x808080);
    private static readonly Color Ink = Color.Hex(0x4A3426);
    private static readonly Color Mint = Color.Hex(0x5CD6A9);
    private static readonly Color Sky = Color.Hex(0x54B0F0);

    private static Sprite Circle => Sprite.Load("ui/circle");

    private static Sprite Rounded => Sprite.Load("ui/rounded_24");

    private static Color Half(Color a, Color b) => Color.Mix(a, b, 0.5f);

    /// <summary>
    /// Without a sprite the patch is a plain rectangle.
    /// </summary>
    private static UiObject Patch(Color color, Place place, Sprite? sprite = null) =>
        new("Patch", place) { new Image { Color = color, Sprite = sprite } };

    private static UiObject Icon(string sprite, Place place, Color color, out Image image) =>
        new("Icon", place) { new Image { Sprite = Sprite.Load($"ui/{sprite}"), Color = color }.As(out image) };

    private static UiObject Words(string text, Place place, Color color, out Label label) =>
        new("Words", place) { new Label { Text = text, Size = 28, Color = color }.As(out label) };

    /// <summary>Acts in the first frame, when the tree is in its cell.</summary>
    private static UiObject Then(this UiObject tree, Action action)
    {
        Tween.Delay(0).Then(action);
        return tree;
    }

    /// <summary>A sprite of equally wide upright bands.</summary>
    private static Sprite Bands(params Color[] colors)
    {
        var texture = new Texture(colors.Length * 32, 4);
        // The remainder gives the column and the division its band: with three colours the width
        // is 96, so pixel 166 is column 70 and takes colour 2.
        texture.SetRawData([.. Enumerable.Range(0, texture.Width * texture.Height)
            .SelectMany(pixel => BitConverter.GetBytes(colors[pixel % texture.Width / 32].Pack()))]);
        return new(texture);
    }
}
