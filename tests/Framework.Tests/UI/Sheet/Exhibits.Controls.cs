/*
 * Defines exhibits of ordinary controls, each pairing a small UI tree with a check of its drawn
 * cell. The check names points as offsets from the middle of the cell, with y pointing up, and the
 * colour expected there. Variables assigned inside an initialiser are filled from top to bottom,
 * so a control stands after the images it is wired to.
 */
using Engine.UI;
using VeltoTools.UI;

namespace VeltoTools.Tests.UI;

internal static partial class Exhibits
{
    /// <summary>
    /// The card spans -50 to 50 and its shadow -60 to 40, so -55 shows shadow and 55 shows nothing.
    /// </summary>
    public static Exhibit ShadowedImage => Exhibit.Of(
        new UiObject("Card", Place.Center(120, 100))
        {
            new Image { Sprite = Rounded, Color = Gold },
            new DropShadow { Color = Color.Black, Offset = new(10, -10) },
        },
        cell => cell.Shows(0, -45, Gold).Shows(0, -55, Color.Black).IsBlank(0, 55));

    /// <summary>
    /// On a bar of 160, three quarters lie at -80 + 120 = 40, where the handle stands; 68 is beyond
    /// its edge at 58.
    /// </summary>
    public static Exhibit SliderAtThreeQuarters => Exhibit.Of(
        new UiObject("Slider", Place.Center(160, 20))
        {
            new Image { Sprite = Rounded },
            Patch(Mint, Place.Fill(), Rounded).As(out var fill),
            Patch(Gold, Place.Center(36, 36), Circle).As(out var handle),
            new Slider { Fill = fill.UiRect, Handle = handle.UiRect, Value = 0.75f },
        },
        cell => cell.Shows(0, 0, Mint).Shows(40, 0, Gold).Shows(68, 0, Color.White));

    /// <summary>
    /// Rows of 50 with gaps of 10 repeat every 60, and the content is scrolled up by 80, which
    /// brings Gold to 60. Gold would reach up to 85, so the blank point at 70 proves the clip at
    /// 65.
    /// </summary>
    public static Exhibit ScrolledList => Exhibit.Of(
        new UiObject("List", Place.Center(150, 130))
        {
            new RectClip(),
            new UiObject("Content", Place.AlongTop(0, y: -80))
            {
                new ColumnLayout { Spacing = 10 },
                new SizeFitter { Height = SizeFit.Preferred },
                new[] { Coral, Gold, Mint, Sky, Coral }.Select(color => Patch(color, Place.Top(150, 50), Rounded)),
            }.As(out var content),
            new ScrollView { Content = content.UiRect, ScrollsVertically = true },
        },
        cell => cell.Shows(0, 60, Gold).Shows(0, 0, Mint).Shows(0, -60, Sky).IsBlank(0, 70).IsBlank(0, -70));

    public static Exhibit SwitchedOnToggle => new(
        cell =>
        {
            cell.Add(new UiObject("Toggle", Place.Center(140, 56))
            {
                new Image { Sprite = Rounded }.As(out var back),
                new UiObject("Knob", Place.Center(44, 44)) { new Image { Sprite = Circle }.As(out var knob) },
                new VeltoToggle { Back = back, Switch = knob, OnColor = Mint, OnPosition = new(42, 0, 0) }.As(out var toggle),
            });
            // Set once the toggle is in the cell; it moves the white knob to 42 and leaves the
            // tinted back visible at -42.
            toggle.IsOn = true;
        },
        cell => cell.Shows(-42, 0, Mint).Shows(42, 0, Color.White));

    public static Exhibit FilledTextField => Exhibit.Of(
        new UiObject("Field", Place.Center(180, 60))
        {
            new Image { Sprite = Rounded },
            new UiObject("Text", Place.Fill(8)) { new Label { Size = 32, Color = Coral }.As(out var label) },
            new TextField { Label = label, Text = "Mochi" },
        },
        cell => cell.Holds(Coral, 300).Shows(80, 0, Color.White));
}
