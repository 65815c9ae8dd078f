/*
 * Builds the two popups for changing the language. BuildList pairs a scrolling list with a confirm
 * button and passes Item to LocalizationSelectScreen as the template for its rows; BuildAlert
 * shows a message with a single button. Both give their screen the popup's dimmer and the panel's
 * CanvasGroup, so the panel must have one.
 */
using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>The list of languages, and the alert that confirms a change.</summary>
internal static class LanguageScenes
{
    private const float ItemHeight = 116;
    private const float Gap = 12;
    /// <summary>
    /// Sets the list's height: 7 * (116 + 12) + 12 = 908, which is seven rows, the six gaps between
    /// them and a gap at each end. Further rows are reached by scrolling.
    /// </summary>
    private const int VisibleItems = 7;

    public static SceneObject BuildList()
    {
        var layout = new ColumnLayout { Spacing = Gap, Padding = new(0, Gap), Alignment = Alignment.Top };
        var popup = new Popup(
            "language_title_key",
            Buttons.Close().Out(out var close),
            new ScrollList(Popup.Line(VisibleItems * (ItemHeight + Gap) + Gap), layout).As(out var list),
            Buttons.Primary("language_confirm_key").Out(out var confirm));
        popup.Add(new LocalizationSelectScreen
        {
            Shade = popup.Dimmer.Image,
            WindowCanvasGroup = popup.Panel.Require<CanvasGroup>(),
            ItemTemplate = new(Item),
            Scroll = list.View,
            CloseButton = close,
            ConfirmButton = confirm,
        });
        return popup;
    }

    /// <summary>
    /// It has no close button, so the OK button is the only one that this popup offers.
    /// </summary>
    public static SceneObject BuildAlert()
    {
        var popup = new Popup(
            "language_title_key",
            new Icon("mascot/happy", 340),
            Popup.Paragraph("language_changed_key"),
            Buttons.Primary("language_ok_key").Out(out var ok));
        popup.Add(new LocalizationAlertScreen
        {
            Shade = popup.Dimmer.Image,
            WindowCanvasGroup = popup.Panel.Require<CanvasGroup>(),
            OkButton = ok,
        });
        return popup;
    }

    private static ThemedButton Item()
    {
        var item = new ThemedButton("Language item", "ui/rounded_48", Popup.Line(ItemHeight));
        // The flag and the empty name are starting content; LocalizationListItem gets references
        // to both and to the check mark.
        item.Body.Add(
        [
            new Icon("ui/circle", Place.Left(92, 92, x: 16)) { new Icon("ui/flag_en", 88).As(out var flag) },
            new Text("", Theme.Body with { Alignment = Alignment.Left }, Place.Fill(left: 132, right: 120)).As(out var name),
            new Icon("ui/glyph_check", Place.Right(68, 68, x: 32)).As(out var check),
        ]);
        // The normal and current schemes share background and ink, and the current one shows a
        // check. The selected scheme changes the colours as well, so the two checked rows can be
        // told apart.
        item.Add(new LocalizationListItem
        {
            Background = item.Body.Image,
            Button = item.Button,
            Icon = flag.Image,
            Check = check.Image,
            LanguageName = name.Label,
            NormalSheme = new(Tone.Quiet.Base, Theme.Ink),
            SelectedScheme = new(Color.Hex(0x2C9794), Theme.Paper, Theme.Paper, CheckVisible: true),
            CurrentScheme = new(Tone.Quiet.Base, Theme.Ink, Tone.Quiet.Line, CheckVisible: true),
        });
        return item;
    }
}
