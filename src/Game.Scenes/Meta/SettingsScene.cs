/*
 * Builds the settings popup as a stack of rows and wires its controls into one SettingsScreen.
 * Build passes the rows to the popup in order and catches each control in an out variable on the
 * way, because the screen component can only be filled once they exist. Option makes the rows with
 * an icon, a label and a control, LanguageRow extends one of them, and LinkRow with Link makes the
 * wide buttons further down.
 */
using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>The settings and pause screen. It hides the rows that do not belong to its mode.</summary>
internal static class SettingsScene
{
    private const float RowHeight = 116;

    /// <summary>
    /// Built anew on each read, and shared by the switches so that they line up in one column.
    /// </summary>
    private static Place SwitchPlace => Place.Right(Switch.Width, Switch.Height, x: 8);

    public static SceneObject Build()
    {
        var popup = new Popup(
            "settings_title_key",
            Buttons.Close().Out(out var close),
            Option("music", "settings_music_key", new Switch("Music", SwitchPlace).As(out var music)),
            Option("sound", "settings_sound_key", new Switch("Sound", SwitchPlace).As(out var sound)),
            Option("vibration", "settings_vibration_key", new Switch("Vibration", SwitchPlace).As(out var vibration)),
            new UiObject("Spare", Popup.Line(RowHeight)) { new Switch("Spare", SwitchPlace).As(out var spare) }
                .As(out var spareRow),
            LanguageRow().As(out var language),
            new Row(Popup.Line(180), spacing: 28)
            {
                Buttons.Worded(Tone.Blue, "settings_home_key", Buttons.Half, glyph: "home", textSize: 44).Out(out var home),
                Buttons.Worded(Tone.Primary, "settings_restart_key", Buttons.Half, glyph: "restart", textSize: 44)
                    .Out(out var restart),
            },
            LinkRow(Link("settings_support_key", "support").As(out var support)),
            LinkRow(
                Text.Of("settings_consent_revoked_key", Theme.Note, Place.Center(560, 80)),
                Link("settings_consent_key", "shield").Out(out var consent)),
            LinkRow(Link("settings_privacy_key", "shield").Out(out var privacy)),
            new Text("", Theme.Note with { Size = 32 }, Popup.Line(40)).As(out var version));

        // The row is hidden, but its toggle is still handed over as AoToggle below, so the row
        // cannot be dropped without changing that assignment.
        spareRow.IsActive = false;
        support.Add(new SupportButtonModule());
        popup.Panel.Layout.Spacing = 26;
        // Added last, since it refers to controls from nearly every row as well as to the popup's
        // own dimmer, panel and title.
        popup.Add(new SettingsScreen
        {
            Shade = popup.Dimmer.Image,
            WindowCanvasGroup = popup.Panel.Require<CanvasGroup>(),
            Title = popup.Title.Localizer,
            CloseButton = close,
            BgmToggle = music.Toggle,
            SfxToggle = sound.Toggle,
            HapticToggle = vibration.Toggle,
            AoToggle = spare.Toggle,
            LanguageContainer = language,
            RestartButton = restart,
            HomeButton = home,
            GdprButton = consent,
            PrivacyPolicyButton = privacy,
            Version = version.Label,
        });
        return popup;
    }

    /// <summary>
    /// The label fills what the icon and the control leave: it starts at 122, past the 96 wide
    /// icon, and stops 24 short of the control. The control must therefore have its width before it
    /// comes here; the language button's 372 gives a right margin of 396.
    /// </summary>
    private static UiObject Option(string glyph, string key, UiObject control) => new(key, Popup.Line(RowHeight))
    {
        new Icon("ui/circle", Place.Left(96, 96), Tone.Quiet.Base) { new Icon($"ui/glyph_{glyph}", 62, Theme.QuietInk) },
        Text.Of(key, Theme.Body with { Alignment = Alignment.Left }, Place.Fill(left: 122, right: control.UiRect.Width + 24)),
        control,
    };

    /// <summary>
    /// Flag and name start as placeholders, an English flag and an empty text, and
    /// LanguageButtonModule holds both.
    /// </summary>
    private static UiObject LanguageRow()
    {
        var button = Buttons.Custom(
            Tone.Quiet,
            "Language",
            Place.Right(372, 124),
            new Icon("ui/flag_en", Place.Left(72, 72, x: 24)).As(out var flag),
            new Text("", Theme.On(Tone.Quiet, 44), Place.Fill(left: 104, right: 28, top: 20, bottom: 20)).As(out var name));
        // Starts at 124, almost level with the row's label at 122, and sits on the row's lower
        // edge.
        var hint = Text.Of(
            "settings_language_changed_key",
            Theme.Note with { Size = 27, Color = Tone.Primary.Line, Alignment = Alignment.Left },
            Place.BottomLeft(250, 34, x: 124, y: -2));
        button.Add(new LanguageButtonModule { Icon = flag.Image, LanguageName = name.Label, Hint = hint });

        // The hint belongs to the row and not to the button, because it lies under the label at
        // the other end.
        var row = Option("globe", "settings_language_key", button);
        row.Add(hint);
        return row;
    }

    private static UiObject LinkRow(params IEnumerable<SceneObject> content) => new("Link", Popup.Line(128)) { content };

    private static ThemedButton Link(string key, string glyph) =>
        Buttons.Worded(Tone.Quiet, key, Place.Center(Popup.InnerWidth, 128), glyph, textSize: 44);
}
