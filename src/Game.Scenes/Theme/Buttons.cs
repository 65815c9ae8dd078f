using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>The kinds of button. A worded one is named after its key, a round one after its glyph.</summary>
/// <example><c>Buttons.Primary("restart_key").Out(out var restart)</c></example>
public static class Buttons
{
    private const float SideMargin = 36;
    private const float GlyphSize = 80;

    /// <summary>The place of a button that has a popup's row to itself.</summary>
    public static Place Wide => Place.Center(640, 156);

    /// <summary>The place of one of two buttons in a popup's row.</summary>
    public static Place Half => Place.Center(364, 156);

    public static ThemedButton Primary(string key, Place? place = null) => Worded(Tone.Primary, key, place);

    public static ThemedButton Quiet(string key, Place? place = null) => Worded(Tone.Quiet, key, place);

    public static ThemedButton Video(string key, Place? place = null) => Worded(Tone.Video, key, place, glyph: "video");

    /// <summary>A button with a text, after a glyph if one is named.</summary>
    public static ThemedButton Worded(Tone tone, string key, Place? place = null, string? glyph = null, float textSize = 58)
    {
        var glyphRoom = glyph == null ? 0 : GlyphSize + 12;
        var textPlace = Place.Fill(left: SideMargin + glyphRoom, right: SideMargin, top: 12, bottom: 12);
        var button = Custom(tone, key, place, Text.Of(key, Theme.On(tone, textSize), textPlace));
        if (glyph != null)
            button.Face.Add(Glyph(glyph, tone, Place.Left(GlyphSize, GlyphSize, x: SideMargin + 8)));

        return button;
    }

    /// <summary>A button with any content on its face, such as a price.</summary>
    public static ThemedButton Custom(Tone tone, string name, Place? place, params IEnumerable<SceneObject> content) =>
        new(name, $"ui/button_{tone.Name}", place ?? Wide, content);

    /// <summary>A round button with one of the sprites "ui/glyph_...".</summary>
    public static ThemedButton Round(Tone tone, string glyph, Place place) =>
        new(glyph, $"ui/round_{tone.Name}", place, Glyph(glyph, tone, Place.Share(0.2f, 0.21f, 0.8f, 0.81f)));

    /// <summary>The cross on a popup's corner. It takes no room among the popup's rows.</summary>
    public static ThemedButton Close() =>
        Popup.OutsideRows(Round(Tone.Danger, "close", Place.TopRight(116, 122, x: -24, y: -24)));

    private static Icon Glyph(string glyph, Tone tone, Place place) => new($"ui/glyph_{glyph}", place, tone.Content);
}
