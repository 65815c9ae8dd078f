using Engine.UI;
using VeltoTools.Localization;

namespace Doreruvavi.Scenes;

/// <summary>Words in one of the theme's looks. They shrink rather than leave their place.</summary>
public sealed class Text : UiObject
{
    /// <summary>A text that is the same in every language, or that code will write.</summary>
    public Text(string text, TextLook look, Place? place = null)
        : base("Text", place) => Label = Add(new Label
        {
            Text = text,
            Font = Font.Load(look.Font),
            Size = look.Size,
            Color = look.Color,
            Alignment = look.Alignment,
            Outline = look.Outline,
            Shadow = look.Shadow,
            ShrinksToFit = true,
            IsHitTarget = false,
        });

    public Label Label { get; }

    /// <summary>What translates a text made by <see cref="Of"/>.</summary>
    public LocalizedTextModule Localizer => Require<LocalizedTextModule>();

    /// <summary>The text of a key, which follows the player's language.</summary>
    public static Text Of(string key, TextLook look, Place? place = null)
    {
        var text = new Text("", look, place) { Name = key };
        text.Add(new LocalizedTextModule { Key = key });
        return text;
    }
}
